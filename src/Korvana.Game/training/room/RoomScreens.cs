namespace Korvana.Game.Training;

public static class RoomScreens
{
    /// <summary>The time room of a slot, with its countdown.</summary>
    public static Screen Make(GameContext game, int slot)
    {
        var view = new RoomView(game, slot);
        var countdown = new GeraPersonagemSala(game, view);
        return new Screen(view, countdown, new Escolhas_Sala(game, view, countdown));
    }
}
