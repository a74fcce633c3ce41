namespace Korvana.Game.Fighters;

/// <summary>Choosing a slot and listing the reserve, for the trade and the sacrifice. Both work on the main file only.</summary>
/// <param name="mostListed">How many of the strongest are listed.</param>
public abstract class ReserveController(GameContext game, ReserveView view, int mostListed) : Controller(game)
{
    private const string InTraining = "Personagem está Treinando na Sala do Tempo";

    private List<TeamMember> team = [];

    /// <summary>The chosen slot; 0 until there is one.</summary>
    protected int posicaoPerso { get; private set; }

    protected TeamMember Chosen => team.Single(member => member.Slot == posicaoPerso);

    protected override void Load()
    {
        view.Draws.Runs(Game.Entrar_Site.EntrarLojaPremium);
        view.Shop.Runs(Game.Entrar_Site.EntrarLojaPersonagemRuvels);
        Inst();
    }

    /// <summary>Reads the team and the reserve afresh.</summary>
    protected virtual void Inst()
    {
        team = Personagens_Troca.Perso(Saves.Main, Session);
        view.ShowTeam(team, chamarSelecao);
        var everyone = Saves.Main.LoadReserve();
        view.ShowReserve([.. everyone.Take(mostListed)], everyone.Count, Value);
        if (posicaoPerso > 0)
        {
            chamarSelecao(posicaoPerso);
        }
    }

    protected virtual void SlotChosen()
    {
    }

    /// <summary>A reserve fighter's button in the list.</summary>
    protected abstract ChoiceCard Value(OwnedFighter fighter);

    protected ChoiceCard CardOf(OwnedFighter fighter, string chosenWord)
    {
        var card = new ChoiceCard(chosenWord);
        card.Add(new FighterCard()).Show(fighter.Code, fighter.Name, Saves.Main.FindFighter(fighter.Code)?.Rarity, Numbers.Short(fighter.Stats.Power, 1e9m));
        return card;
    }

    /// <summary>The chosen slot's fighter as it is stored now; one in timed training is refused.</summary>
    protected OwnedFighter LoadChosen() =>
        Saves.Main.LoadSlot(posicaoPerso) is { Training.Running: false } row ? row.Fighter : throw new Refusal(InTraining);

    private void chamarSelecao(int slot)
    {
        posicaoPerso = slot;
        view.ShowChosen(Chosen, Chosen.Row.Training.Running ? InTraining : null);
        SlotChosen();
    }
}
