/*
 * Shows what the session holds by polling, not by events: the row hands each cell a function that
 * reads one field, and the cell calls it whenever it is arranged, so code that changes a balance
 * has nothing to notify.
 */
namespace Korvana.Game.Core;

/// <summary>The three balances. It follows the session by itself.</summary>
public sealed class Wallet : Row
{
    public Wallet(Dados dados)
        : base(gap: 12)
    {
        Height = 44;
        Add(new Balance(Goods.Ruvels(0), () => dados._ruvels).Growing(1.15f));
        Add(new Balance(Goods.TamSilver(0), () => dados._TamSilver));
        Add(new Balance(Goods.TamGold(0), () => dados._TamGold));
    }
}

/// <summary>How much the player holds of one currency or item; <c>held</c> is asked every frame.</summary>
public sealed class Balance : Panel
{
    private readonly Func<long> held;
    private readonly NumberLabel amount = new(Theme.Number);
    private long? shown;

    public Balance(Goods goods, Func<long> held)
        : base(corner: 10)
    {
        (this.held, Height) = (held, 44);
        Add(new Row(gap: 7, padding: 8)
        {
            new Image(goods.Picture).Sized(28, 28),
            new Column(gap: -3) { new Label(goods.Name, Theme.Note.Sized(12)), amount }.Sized(height: 38).Growing(),
        });
    }

    protected override void Arrange()
    {
        // The null in shown differs from any number, so the first pass sets the amount without a
        // bounce. Later changes jump to 1.1 and settle at 1 in .35 seconds.
        if (held() is var now && now != shown)
        {
            if (shown is not null)
            {
                Animate(.35, t => Zoom = 1.1f - .1f * t);
            }

            (shown, amount.Value) = (now, now);
        }

        base.Arrange();
    }
}
