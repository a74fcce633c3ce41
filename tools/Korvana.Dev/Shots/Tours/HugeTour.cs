/*
 * Puts one account with near-limit numbers in place and then opens screen after screen on it
 * through Show, ending with a battle that is played out. The account is arranged only once, so
 * whatever a step buys, trains or sacrifices carries over to the later pictures.
 */
using Korvana.Game.Launch;

namespace Korvana.Dev;

/// <summary>Every screen that shows a fighter's stats or a balance, on an account whose numbers are a step short of overflowing.</summary>
public sealed class HugeTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        game.Arrange(TestAccounts.NearOverflow);
        Show(Telas.Principal, "Hub");
        Show(Telas.Principal, "Hub_Team", "abrirEquipe");
        Show(Telas.Configuracoes_Minha_Equipe, "Team");
        Show(Telas.Personagem(1), "Fighter");
        Show(Telas.Personagem(1), "Equipment", "abrirTela", "debugar#5");
        Show(Telas.Personagem(4), "Fighter_SecondLine");
        Show(Telas.PersonagemTreino(1), "Master", "escolha#1");
        // Goes one press further than the picture before, on another fighter's slot, to show the
        // result and not just the choice.
        Show(Telas.PersonagemTreino(2), "Master_Done", "escolha#1", "selecaoEscolhas");
        Show(Telas.PersonagemMaquina(2), "Machine", "escolha#1");
        Show(Telas.PersonagemSalaTempo(1), "Room", "escolha#1");
        Show(Telas.Personagem_01_Ultra, "Ultra");
        Show(Telas.Troca_Personagem, "Reserve", "chamarSelecao#2");
        Show(Telas.Troca_Personagem, "Reserve_Question", "chamarSelecao#2", "debugar#1");
        Show(Telas.Sacrificio, "Sacrifice", "chamarSelecao#1", "escolherPersonagem#1", "escolherPersonagem#2");
        // The only sacrifice carried through to "executar"; the one before stops at the marked
        // fighters.
        Show(Telas.Sacrificio, "Sacrificed", "chamarSelecao#2", "escolherPersonagem#1", "abrirSacrificio", "executar");
        Show(Telas.Loja_002, "Shop");
        Show(Telas.GanhaPerso, "ItemDraws");
        Show(Telas.Configuracoes, "Settings");
        Show(Telas.Planeta_Humano_01, "Map");
        Show(Telas.Battle_Arena, "Arena");
        Show(Telas.Raid, "Raid");

        // Started from the account as the steps above left it, so the victory panel adds its gains
        // to huge numbers.
        game.Launch(new Fight { codInimigo = [10], nomeFundoBatalha = "Batalha_003" }).Fight();
        game.Wait(1);
        shoot("Huge_Victory");

        void Show(string screen, string picture, params string[] presses)
        {
            // Opened afresh for each picture, even when the screen repeats, so presses start from
            // its first state.
            game.Open(screen);
            // The first wait lets the screen come up before its controls are pressed, the second
            // lets the presses take effect.
            game.Wait(1);
            Array.ForEach(presses, game.Press);
            game.Wait(1);
            shoot("Huge_" + picture);
        }
    }
}
