/*
 * Moves values from the main save file into the session objects that other screens read, so those
 * need no query of their own. Selecao drives it: DadosServer, Perso, verificarMensagensNovas and
 * carregarTalentos run on load, carregarItens on start. TakeEventOfTheDay follows a successful
 * StoreEventOfTheDay in the first start and reads the same server row again. Where a row or
 * fighter is missing, several steps leave the session value as it was.
 */
namespace Korvana.Game.Core;

/// <summary>What each visit to the hub copies from the main file into the session, for all the other screens.</summary>
public sealed class HubSession(Session session, SaveFile main, ILogger log)
{
    private const int MissionItem = 6;

    private Dados Dados => session.Dados;

    public void DadosServer()
    {
        // Without a server row the session keeps its event values, and nothing is logged.
        if (main.FindEventValues() is not { } values)
        {
            return;
        }

        (Dados._dadosEvento, Dados._dadosRuvels, Dados._dadosTamSilver) = (values.Event, values.Ruvels, values.TamSilver);
        (Dados._dadosItens, Dados._dadosLevel, Dados._dadosPontosTreino) = (values.Items, values.Level, values.Training);

        // The first drop's item comes only with the event of the day.
        Dados._dadosEventoQtdeDropItem[1] = values.Drops[0].Count;
        // Session arrays number the drops from 1 but the list counts from 0, so drop 2 takes
        // values.Drops[1]. FindEventValues gives four drops, which makes this loop run for 2, 3
        // and 4; index 0 is not written.
        for (var drop = 2; drop <= values.Drops.Count; drop++)
        {
            (Dados._dadosEventoDropItem[drop], Dados._dadosEventoQtdeDropItem[drop]) = values.Drops[drop - 1];
        }

        log.LogInformation("EVENTO {Event}", values.Event);
    }

    /// <summary>Takes over what was just stored as the event of the day. The drops keep the counts that they had.</summary>
    public void TakeEventOfTheDay()
    {
        // After StoreEventOfTheDay this puts item 56 in drop 1 and item 0 in drop 2. The event
        // number, the item factor and drops 3 and 4 stay as DadosServer left them.
        if (main.FindEventValues() is { } values)
        {
            (Dados._dadosEventoDropItem[1], Dados._dadosEventoDropItem[2]) = (values.Drops[0].Item, values.Drops[1].Item);
            (Dados._dadosRuvels, Dados._dadosTamSilver) = (values.Ruvels, values.TamSilver);
            (Dados._dadosLevel, Dados._dadosPontosTreino) = (values.Level, values.Training);
        }
    }

    /// <summary>
    /// Fills the team and hub state from the account and returns the account, so that the caller
    /// can show it without loading it again.
    /// </summary>
    public Account Perso()
    {
        var (account, hub) = (main.LoadAccount(), session.Selecao);
        hub.qtdePersoReserva = main.CountReserve();
        log.LogInformation("Total de Personagens Reserva: {Count}", hub.qtdePersoReserva);
        (Dados._nomeEquipe, Dados._descricaoTime, Dados._email) = (account.TeamName, account.Description, account.Email);
        (Dados._pontosConta, Dados._meuPlaneta) = (account.RankPoints, account.HomePlanet);
        (hub.tipoContaVerifica, hub.planetaVerifica, hub.dialogo) = (account.Type, account.HomePlanet, account.StoryMarker);
        // The faction is kept in the rank points of a separate account row, Accounts.Faction. A
        // save without that row counts as having no faction.
        hub.meuTime = main.FindAccount(Accounts.Faction)?.RankPoints ?? Factions.None;
        log.LogInformation("Qual você está: {Faction}", hub.meuTime);
        for (var slot = 1; slot <= 4; slot++)
        {
            // An empty slot keeps the fighter code that the session already holds, so the array is
            // not cleared here.
            Dados._perso[slot] = main.FindSlot(slot)?.Fighter.Code ?? Dados._perso[slot];
        }

        // The leader's skill goes into _medalha_ouro of the leader's entry. With no leader in the
        // file, the earlier value stays.
        if (main.FindSlot(Slots.Leader)?.Fighter is { } leader)
        {
            session.Dados_Personagem[Slots.Leader]._medalha_ouro = leader.LeaderSkill;
        }

        return account;
    }

    public void verificarMensagensNovas()
    {
        Dados._TotalMensagensNovas = main.CountUnread();
        log.LogInformation("Total de Mensagens Novas: {Count}", Dados._TotalMensagensNovas);
    }

    /// <summary>
    /// A SaveException becomes a count of 0 and a warning, so the hub still opens. Other exceptions
    /// reach the caller.
    /// </summary>
    public void carregarItens()
    {
        try
        {
            session.Login_Menu.contadorAutomatico = main.carregarItens(LoginState.AutoBattleItem);
            log.LogInformation("OK Item Automático! QTDE: {Count}", session.Login_Menu.contadorAutomatico);
        }
        catch (SaveException error)
        {
            session.Login_Menu.contadorAutomatico = 0;
            log.LogWarning(error, "Inválido Item Automático!");
        }
    }

    /// <summary>
    /// Talents 0 to 5 are fixed row numbers in the save: HP, KI, ATK, DEF, training points and
    /// critical, in that order. Swapping two numbers would give a talent the level of another.
    /// </summary>
    public void carregarTalentos()
    {
        var talents = session.Talents;
        (talents.meuLvlHP, talents.meuLvlKI) = (main.TalentLevel(0), main.TalentLevel(1));
        (talents.meuLvlATK, talents.meuLvlDEF) = (main.TalentLevel(2), main.TalentLevel(3));
        (talents.meuLvlPONTOTREINO, talents.meuLvlCRITICO) = (main.TalentLevel(4), main.TalentLevel(5));
        talents.qtdeNivelVippoints = main.carregarItens(TalentState.VipPointsItem, Accounts.GlobalStore);
        // Despite its name, codCoisaBuscar receives the result of the same item lookup that
        // carregarItens logs as a quantity, here for item 6 of the global store.
        talents.codCoisaBuscar = main.carregarItens(MissionItem, Accounts.GlobalStore);
    }
}
