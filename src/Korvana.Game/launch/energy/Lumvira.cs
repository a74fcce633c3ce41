/*
 * Runs the energy screen: Lumvira makes a card and an Escolha_Lumvira for each wish in the content
 * file, then reads the energy from the main save. A press on a card pays and grants through
 * Escolha_Lumvira, which calls back to the meter so that the ball and the prices match what is
 * left.
 */
namespace Korvana.Game.Launch;

/// <summary>The energy meter: it reads the energy, mends a count below zero, and sizes the ball.</summary>
public sealed class Lumvira(GameContext game, LumviraView view) : Controller(game)
{
    /// <summary>
    /// Filled once in Load, and kept so that each reading can mark again which wishes the energy
    /// covers.
    /// </summary>
    private readonly List<(Wish Wish, WishCard Card)> cards = [];

    public void chamar() => carregarItens();

    public void carregarItens()
    {
        var file = Saves.Main;
        var count = file.carregarItens(LumviraRules.Energy);
        Log.LogInformation("QTDE Energia: {Energy}", count);
        // The mended count is shown if the save took it: -3 becomes 5000, which gives scale 4. If
        // the write fails, the negative count stays and the ball has scale 0.
        if (count < 0 && Game.Try(() => file.SetItem(LumviraRules.Energy, LumviraRules.Mended)))
        {
            count = LumviraRules.Mended;
        }

        view.ShowEnergy(count, LumviraRules.Scale(count));
        cards.ForEach(shown => shown.Card.Price.Show(shown.Wish.Price, count >= shown.Wish.valorEnergia));
    }

    protected override void Load()
    {
        view.chamar.Runs(chamar);
        foreach (var wish in Wishes.Of(Content).wishes)
        {
            var (picture, prize) = Show(wish);
            var card = view.Wishes.Add(new WishCard(wish, picture, prize));
            var wishing = Attach(new Escolha_Lumvira(Game, view, wish, this));
            card.FazerPedido.Runs(wishing.FazerPedido);
            cards.Add((wish, card));
        }

        // Comes after the loop, because a reading updates just the cards already in the list.
        carregarItens();
    }

    private (string Picture, string Prize) Show(Wish wish) => LumviraRules.Prize(wish.tipoPedido) is { } goods
        ? (goods.Picture, goods.ToString())
        : Saves.Main.FindFighter(LumviraRules.WishedFighter) is { } fighter ? (Paths.Portrait(fighter.Code), fighter.Name) : (Paths.Icon("star"), "");
}

/// <summary>One wish button: the energy is paid and the prize granted as one, and the meter reads again after.</summary>
public sealed class Escolha_Lumvira(GameContext game, LumviraView view, Wish wish, Lumvira meter) : Controller(game)
{
    public void FazerPedido()
    {
        view.Say(null);
        // Grant sets this from inside the Try, and it stays empty for a wish of currency.
        var name = "";
        if (!Game.Try(Grant, _ => Refuse()))
        {
            return;
        }

        Finaliza(name);

        void Grant()
        {
            var file = Saves.Main;
            if (!file.Has(wish.Price))
            {
                // Thrown before anything is paid; Try then runs Refuse and returns false, so
                // nothing is announced.
                throw new Refusal("Not enough energy.");
            }

            file.Pay(wish.Price);
            if (LumviraRules.Prize(wish.tipoPedido) is { } goods)
            {
                file.Grant(goods);
            }
            else if (wish.tipoPedido == 7)
            {
                name = file.ganhaPersonagem(LumviraRules.WishedFighter, LumviraRules.WishedStats, points: LumviraRules.WishedPoints).Name;
            }
        }
    }

    private void Refuse()
    {
        Play(Sounds.Failure);
        view.Say($"You need {wish.valorEnergia:N0} energy for that wish. Gather more in battle.");
    }

    private void Finaliza(string fighter)
    {
        meter.carregarItens();
        view.Say("Your wish is granted!");
        // A fighter has no Goods, so the reward list is empty and the text names the fighter
        // instead.
        var rewards = LumviraRules.Prize(wish.tipoPedido) is { } goods ? [goods] : Array.Empty<Reward>();
        view.AbrirPainel.Show("Wish granted", rewards, LumviraRules.ganho(wish.tipoPedido, fighter));
    }
}
