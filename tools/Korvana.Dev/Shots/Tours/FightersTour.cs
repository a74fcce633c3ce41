/*
 * Visits fighter and machine screens, pressing one control for each picture. Twice it rewrites a
 * stored fighter and then opens that slot's screen, which shows the new values: first a fighter
 * ready to transform, then one with huge numbers.
 */
namespace Korvana.Dev;

/// <summary>The equipment panel, and the gravity machine refusing, training and transforming.</summary>
public sealed class FightersTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Open(Telas.Personagem(1));
        Show("abrirTela", "Equipment");
        Show("debugar#5", "Equipment_Piece");
        Show("abrirTroca", "Equipment_Done");

        game.Open(Telas.PersonagemMaquina(2));
        Show("escolha1000x", "Machine_Refused");
        Show("escolha10x", "Machine_Done");

        game.Open(Telas.PersonagemMaquina(5));
        Show("escolha#1", "Machine_Chosen");

        // Stored before the machine opens; the other values of the fighter in slot 1 are kept.
        game.Arrange(saves => saves.Main.StoreSlot(1, saves.Main.LoadSlot(1).Fighter with { Resets = 99 }));
        game.Open(Telas.PersonagemMaquina(1));
        Show("escolha2x", "Machine_Charging");
        // Show has already waited one second, so this picture comes 3.5 seconds after the press.
        game.Wait(2.5);
        shoot("Machine_Transformed");

        // A ninth of the range is about 1.02e18, so the five stats add up to about 5.12e18, still
        // below the 9.22e18 a long can hold.
        var (most, huge) = (int.MaxValue, long.MaxValue / 9);
        game.Arrange(saves => saves.Main.StoreSlot(3, saves.Main.LoadSlot(3).Fighter with
        {
            Code = 51,
            Stats = new Stats(huge, huge, huge, huge, huge),
            Points = huge,
            Level = most,
            Resets = most,
            ExtraSkillPoints = most,
            LeaderSkill = 1,
        }));
        game.Open(Telas.Personagem(3));
        shoot("Fighter_Huge");
        game.Go("PersonagemMaquina03");
        shoot("Machine_Huge");

        void Show(string control, string picture)
        {
            game.Press(control);
            game.Wait(1);
            shoot(picture);
        }
    }
}
