/*
 * Walks from the hub to the team screens and the item draw, checking that one tile and then one
 * card are enough.
 */
namespace Korvana.Tests.Fighters;

public sealed class TeamWayTests
{
    /// <summary>The hub's tile opens a panel, and the panel's card leads to the screen.</summary>
    [Theory]
    [InlineData("abrirEquipe", "entrarMinhaEquipe", "Tela_Configuracoes_Minha_Equipe")]
    [InlineData("abrirEquipe", "TrocaPersonagens", "Tela_Troca_Personagem")]
    [InlineData("abrirEquipe", "SacrificioPersonagens", "Tela_Sacrificio")]
    [InlineData("abrirEquipe", "SacrificioPersonagensComSkill", "Tela_Sacrificio_Skill")]
    [InlineData("abrirEquipe", "entrarFotoEquipe", "Tela_Foto_Equipe")]
    [InlineData("abrirSorteios", "entrarGanhaItens", "Tela_GanhaItens")]
    public void Every_team_screen_is_two_presses_from_the_hub(string tile, string card, string screen)
    {
        using var game = new Driver().LoggedIn();
        game.Press(tile);
        // The card exists only once the tile has opened its panel, so the two presses cannot
        // change places.
        game.Go(card);
        Assert.Equal(screen, game.Screen);
    }
}
