using Korvana.Game.Launch;

namespace Korvana.Game.Story;

/// <summary>
/// Opens the comic that the story marker points at once its story points are reached, turns its pages, and moves the
/// marker on when it is read or closed: comic N stores the marker of N + 1. The page count is shared by the seven comics.
/// </summary>
public sealed class dialogos_Historia(GameContext game, StoryView view) : Controller(game)
{
    /// <summary>The page shown last, 0 on the cover.</summary>
    private int numeroConversa;

    /// <summary>The comic on the screen, 1 to 7.</summary>
    private int open;

    private IReadOnlyList<Comic> All => Comics.Of(Content);

    protected override void Load()
    {
        Log.LogInformation("Carregando Dados");
        view.Comic.Runs(historias);
        view.Quadrinho.chamarHistoria.Runs(() => chamarHistoria(open));
        view.Quadrinho.fecharHistoria.Runs(() => fecharHistoria(open));
    }

    /// <summary>The comic entry's button: which comic it offers and why it is shut.</summary>
    public void ShowEntry(int chapter)
    {
        var due = Due(chapter);
        var next = Enumerable.Range(1, All.Count).FirstOrDefault(comic => Session.Selecao.dialogo == StoryMarker.Dialogo(comic));
        view.Comic.Text = next > 0 ? $"Read the comic · {All[next - 1].Title}" : "Comics";
        view.Comic.Colour = due is null ? Theme.Button : Theme.Gold;
        view.Comic.Ringed = due is not null;
        view.Comic.Block(due is not null ? null
            : next == 0 ? Session.Selecao.dialogo == StoryMarker.Dialogo(All.Count + 1) ? "You have read the whole story" : "Meet the guide on the hub first"
            : chapter == 0 ? "Choose a chapter first"
            : $"Opens at {StoryGates.Chapters[next - 1]:N0} story points");
    }

    /// <summary>Opens the comic that is due, if a chapter is chosen.</summary>
    public void historias()
    {
        if (Due(view.escolhas.Value) is { } comic)
        {
            open = comic;
            view.Quadrinho.Open(comic, All[comic - 1]);
        }
    }

    /// <summary>Shows the next page, or finishes the comic after its last.</summary>
    public void chamarHistoria(int comic)
    {
        var pages = All[comic - 1].Pages;
        if (numeroConversa < pages.Length)
        {
            numeroConversa++;
            view.Quadrinho.ShowPage(numeroConversa, pages.Length, pages[numeroConversa - 1]);
        }
        else
        {
            fecharHistoria(comic);
        }
    }

    /// <summary>Finishing on any page stores the same marker. If it cannot be stored, the same comic is offered again.</summary>
    public void fecharHistoria(int comic)
    {
        view.Quadrinho.Hide();
        var marker = StoryMarker.Dialogo(comic + 1);
        if (Game.Try(() => Saves.Main.SetStoryMarker(marker)))
        {
            Log.LogInformation("Atualizar Historias :");
            (Session.Selecao.dialogo, numeroConversa) = (marker, 0);
        }

        ShowEntry(view.escolhas.Value);
    }

    private int? Due(int chapter) => chapter == 0 ? null : StoryGates.ComicDue(Session.Selecao.dialogo, Session.verificaQtdePontos.qtdePontos);
}
