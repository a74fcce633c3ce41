namespace Korvana.Game.Core;

/// <summary>The keys 1 to 6, on the main row or the keypad, open that slot's fighter at once.</summary>
/// <param name="live">Says whether the keys work just now; without it they always do.</param>
public sealed class Atalhos(GameContext game, Func<bool>? live = null) : Controller(game)
{
    protected override void Frame(double seconds)
    {
        var slot = Slots.All.FirstOrDefault(digit => Stage.Input.WentDown(Key.D0 + digit) || Stage.Input.WentDown(Key.Keypad0 + digit));
        if (slot != 0 && live?.Invoke() != false)
        {
            Game.Screens.Open(Telas.Personagem(slot));
        }
    }
}
