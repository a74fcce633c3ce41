namespace Korvana.Game.Battle;

/// <summary>
/// What every kind of battle does as it opens: the backdrop, the enemy's words, the help, a lesson's first battle and the
/// name of the leader skill.
/// </summary>
public abstract class BattleOpening(GameContext game) : BattleController(game)
{
    private const double SpeechSeconds = 2.8;
    private const string UsualBackdrop = "Batalha_001";

    /// <summary>The screen that opens.</summary>
    protected abstract BattleView Opening { get; }

    protected void ShowBackdrop() =>
        Opening.Field.Backdrop.Path = Paths.Backdrop(State._imagemFundoBatalha.Length > 0 ? State._imagemFundoBatalha : UsualBackdrop);

    /// <summary>The enemy's words, which the first commands cut short, and the help button.</summary>
    protected void Greet()
    {
        if (Enemy.Fala.Length > 0)
        {
            Opening.Field.Say(Opening.Enemy, Enemy.Fala);
            After(SpeechSeconds, cancelarFalaIinimigo);
        }

        Opening.AskHelp.Runs(Opening.Help.Show, "abrirAjuda");
        Log.LogInformation("Dados Carregados com Sucesso! \n Que começe a Luta");
    }

    /// <summary>
    /// False, once the player is told and <paramref name="leave"/> has run, when there is nobody to fight. A lesson's battle
    /// opens on its help and cannot be left; the infinity battle cannot be left either.
    /// </summary>
    protected bool Opens(bool hasFighter, Action leave)
    {
        if (Enemy.Cod == 0 || !hasFighter)
        {
            Game.Refuse("There is nobody to fight.");
            leave();
            return false;
        }

        if (Session.Login_Menu.battleTeste)
        {
            Session.Login_Menu.battleTeste = false;
            Opening.Help.Show();
            Opening.btSair.Block("Not in a lesson");
        }

        Opening.btSair.Visible = !Session.Mode.IsInfinity;
        return true;
    }

    /// <summary>Runs the leader skill from <paramref name="table"/> and, if it did something, names it over the leader.</summary>
    protected void RunLeaderSkill(IReadOnlyDictionary<int, Action<LeaderEffect>> table, Actor leader)
    {
        if (LeaderSkills.LiderSkill(Session, table) && Saves.Main.FindVipRow(LeaderSkill) is { } skill)
        {
            After(.5, () => Opening.Field.Float(leader, skill.Name, Theme.Gold, "Leader skill"));
        }
    }

    private int LeaderSkill => Session.Dados_Personagem[Slots.Leader]._medalha_ouro;

    /// <summary>The balloon may be a fighter's by now, which has its own end.</summary>
    private void cancelarFalaIinimigo()
    {
        if (Opening.Commands.Offered)
        {
            Opening.Field.Hush();
        }
    }
}
