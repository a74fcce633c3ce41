namespace Korvana.Game.Launch;

/// <summary>The screen of the paid arenas.</summary>
public sealed class ArenaMenu(GameContext game, ArenaView view) : Controller(game)
{
    private const string UnknownOpponent = "Drawn at the gate";

    protected override void Load()
    {
        Attach(new verificaQtdePontos(Game, view.Points));
        var (arenas, entries) = (Arenas.Of(Content), Attach(new Escolha_LutaBattleArena(Game, view.painelFalta)));
        Add(arenas.Silver, ArenaRules.SilverPrice, Theme.Sky).Enter.Runs(entries.TipoTamSilver);
        Add(arenas.Gold, ArenaRules.GoldPrice, Theme.Gold).Enter.Runs(entries.TipoTamgold);
        Add(arenas.Ruvels, ArenaRules.RuvelPrice, Theme.Danger).Enter.Runs(entries.TipoRuvels);
        Add(arenas.Veterans, Goods.Free, Theme.Jade).Enter.Runs(entries.chamarLuta);
    }

    private ArenaCard Add(Arena arena, Goods price, SKColor colour)
    {
        // Where an arena draws its enemy at the gate, it sets what a win pays from the rank alone, so what the stand-in pays
        // is what any enemy that the draw can pick pays.
        var preview = Game.Preview(ArenaRules.Order(arena, price));
        var card = view.Cards.Add(new ArenaCard(arena, colour, preview));
        card.Runs(Choose);
        if (view.Cards.Children.Count == 1)
        {
            Choose();
        }

        return card;

        void Choose()
        {
            foreach (var other in view.Cards.OfType<ArenaCard>())
            {
                other.Chosen = other == card;
            }

            view.Opponent.ShowUnknown(preview, UnknownOpponent);
        }
    }
}
