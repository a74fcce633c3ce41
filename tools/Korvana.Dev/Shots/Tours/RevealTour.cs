namespace Korvana.Dev;

/// <summary>The reveal of a new fighter: the wait, and fighters of several builds and rarities.</summary>
public sealed class RevealTour : ITour
{
    public void Walk(Driver game, Action<string> shoot)
    {
        var reveal = new FighterReveal();
        game.Stage.Load("Reveal", new Screen(new Node { reveal }));
        game.Settle();
        foreach (var code in new[] { 86, 411, 6 })
        {
            reveal.Show(game.Saves.Main, game.Saves.Main.LoadFighter(code));
            game.Wait(1);
            shoot($"Reveal_{code}_Wait");
            game.Wait(2.2);
            shoot($"Reveal_{code}");
            game.Press("Fechar");
        }
    }
}
