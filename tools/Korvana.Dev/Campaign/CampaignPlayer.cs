using System.Globalization;
using Korvana.Game.Battle;
using Korvana.Game.Fighters;
using Korvana.Game.Launch;
using Korvana.Game.Story;

namespace Korvana.Dev;

/// <summary>
/// How the campaign plays: what it presses on each screen. It goes by what is on the screen, and where a player would read a
/// number off a panel (story points, the marker, a fighter's power) it reads the save file instead, never writing to it.
/// </summary>
public sealed class CampaignPlayer(Driver game, Campaign campaign)
{
    private ModeTrials? modes;

    private const int MostCommands = 400;

    /// <summary>Story episodes between two visits to the training and draw screens.</summary>
    private const int EpisodesPerRound = 10;

    private const string Attack = "escolheAtaquePerso";

    /// <summary>The TamGold of the first premium offer.</summary>
    private const int FirstDraw = 100;

    /// <summary>The first fights of the other modes, tried from the middle of the story on, if this player tries them.</summary>
    public ModeTrials? Modes => campaign.TriesModes ? modes ??= new ModeTrials(game, campaign, () => Fight(strongest: true), Hub, LeadAlone) : null;

    /// <summary>From the title: a new account, the guide's speech on the hub and the demonstration battle.</summary>
    public void Register()
    {
        game.Press("Logar");
        game.Press("selecionarHumano");
        game.Press("Esperar");
        game.WaitUntil(() => game.Screen == Telas.Principal, "the hub", 120);
        game.Settle();
        for (var presses = 0; game.Screen == Telas.Principal; presses++)
        {
            if (presses > 100)
            {
                throw new DriverException($"The guide's speech on the hub does not end.\n{game.Sight}");
            }

            if (game.Sight.CanPress("SelecionarConversa"))
            {
                game.Press("SelecionarConversa");
            }

            game.Wait(.5);
        }

        campaign.Fought(Fight());
    }

    /// <summary>A round of the story, then what the points it brought can buy.</summary>
    public void PlayAWhile()
    {
        Story();
        Train();
        Draw();
        Trade();
        Modes?.TryWaiting();
    }

    /// <summary>Brings the strongest fighter of the reserve into the weakest slot, if it is the stronger of the two.</summary>
    private void Trade()
    {
        var file = game.Saves.Main;
        var strongest = file.LoadReserve().Select(fighter => fighter.Stats.Power).DefaultIfEmpty(0).Max();
        var weakest = Slots.All.MinBy(slot => file.LoadSlot(slot).Fighter.Stats.Power);
        if (strongest > file.LoadSlot(weakest).Fighter.Stats.Power)
        {
            Hub();
            Swap(weakest, cards => cards.MaxBy(PowerOn));
        }
    }

    /// <summary>
    /// Before a fight whose foe is forged from the whole first line: leads with its strongest fighter and puts the two weakest
    /// of the reserve beside it, so that the foe is made mostly of the one who faces it. Returns the way back to the line as it was.
    /// </summary>
    public Action LeadAlone()
    {
        var file = game.Saves.Main;
        var line = Slots.FirstLine.ToDictionary(slot => slot, slot => file.LoadSlot(slot).Fighter);
        var leader = line.MaxBy(member => member.Value.Stats.Power).Key;
        var weakest = file.LoadReserve().Where(fighter => fighter.Stats.Power < line[leader].Stats.Power).OrderBy(fighter => fighter.Stats.Power)
            .Take(2).ToList();
        if (weakest.Count < 2)
        {
            return () => { };
        }

        campaign.Say($"    the first line for the ring: {line[leader].Name}, with {weakest[0].Name} and {weakest[1].Name} beside");
        Hub();
        var other = Slots.FirstLine.Last(slot => slot != leader && slot != Slots.Leader);
        if (leader != Slots.Leader)
        {
            // The strongest goes out to the reserve, then comes back in at the head.
            Swap(leader, Named(weakest[0].Name));
            Swap(Slots.Leader, Named(line[leader].Name));
        }
        else
        {
            Swap(Slots.FirstLine.Single(slot => slot != other && slot != Slots.Leader), Named(weakest[0].Name));
        }

        Swap(other, Named(weakest[1].Name));
        var second = Slots.FirstLine.Single(slot => slot != other && slot != Slots.Leader);
        int[] order = leader == Slots.Leader ? [other, second] : [other, Slots.Leader, leader];
        var back = order.Select(slot => (slot, line[slot].Name)).ToList();
        Hub();
        return () =>
        {
            Hub();
            foreach (var (slot, name) in back)
            {
                Swap(slot, Named(name));
            }

            Hub();
        };

        static Func<IEnumerable<Control>, Control?> Named(string name) =>
            cards => cards.FirstOrDefault(card => card.VisibleNodes().OfType<Label>().Any(label => label.Text == name));
    }

    /// <summary>On the team screen's swap page: trades the fighter in a slot for the reserve card that the player picks.</summary>
    private void Swap(int slot, Func<IEnumerable<Control>, Control?> pick)
    {
        if (game.Stage.ScreenView is not TradeView)
        {
            if (game.Screen == Telas.Principal)
            {
                game.Press("abrirEquipe");
            }

            game.Go("Swap fighters");
        }

        game.Press($"chamarSelecao#{slot}");
        var view = game.Stage.ScreenView as TradeView ?? throw new DriverException("The swap screen is not open.");
        var card = pick(game.Sight.Controls.Where(control => control.Name == "debugar").ToList())
            ?? throw new DriverException($"The reserve does not show the fighter wanted.\n{game.Sight}");
        game.Press(game.Sight.Reach(card));
        game.WaitUntil(() => game.Sight.CanPress("executar"), "the swap's question");
        game.Press("executar");
        game.WaitUntil(() => !view.pnlConfirmaTroca.Visible, "the swap");
        campaign.Did("swaps");
    }

    /// <summary>
    /// Opens the menu of the strongest blow that the fighter whose turn it is can pay for, a special once the gauge is full, and
    /// names its line; a plain attack if it can pay for none. The KI and the gauge are read off the battle, as their bars show them.
    /// </summary>
    private string StrongestMove()
    {
        var state = game.Session.Inicio_Batalha;
        var acting = state._persoPrincipal[state.listaAtaque];
        if (state.carregaEspecial >= Inicio_Batalha.FullGauge && Best(acting.Specials) is { } special)
        {
            return Opened("abrirBatalhaMenuSpecial", $"escolheAtaquePersoSpecial#{special}");
        }

        return Best(acting.Skills) is { } skill ? Opened("abrirBatalhaMenuSkill", $"escolheAtaquePersoSkill#{skill}") : Attack;

        int? Best(IEnumerable<Skill> moves)
        {
            var blows = moves.Index().Where(move => move.Item.Strikes && state.Affords(acting, move.Item)).ToList();
            return blows.Count == 0 ? null : blows.MaxBy(move => move.Item.Power).Index + 1;
        }

        string Opened(string menu, string line)
        {
            game.Press(menu);
            game.Wait(.2);
            return line;
        }
    }

    /// <summary>The power that a reserve card shows.</summary>
    private static long PowerOn(Control card) => card.VisibleNodes().OfType<Label>()
        .Select(label => long.TryParse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var power) ? power : 0)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>Turns each slot's training points into stats with the master's free lesson.</summary>
    private void Train()
    {
        Hub();
        game.Press("abrirTreino");
        game.Go("Master's training");
        foreach (var slot in Slots.All)
        {
            game.Go($"Personagem_{slot:00}");
            game.Press("escolha#1");
            if (game.Sight.CanPress("selecaoEscolhas"))
            {
                game.Press("selecaoEscolhas");
                game.Wait(3);
                campaign.Did("lessons");
            }
        }

        campaign.Noted();
    }

    /// <summary>Draws new fighters at the first premium offer while the purse allows it, keeping what a mode still to be tried costs.</summary>
    private void Draw()
    {
        Hub();
        game.Press("abrirSorteios");
        game.Go("Premium Draws");
        for (var draws = 0; draws < 3 && game.Sight.Shows("You have all it takes") && game.Sight.CanPress("verificaQtde01")
            && campaign.Account().TamGold >= FirstDraw + (Modes?.GoldKept ?? 0); draws++)
        {
            game.Press("verificaQtde01");
            game.WaitUntil(() => game.Sight.CanPress("Fechar"), "the new fighter");
            game.Press("Fechar");
            campaign.Did("draws");
        }
    }

    /// <summary>Reads the comic that is due, then plays story episodes of the furthest chapter open.</summary>
    private void Story()
    {
        OpenStory();
        for (var episode = 0; episode < EpisodesPerRound && OnStory; episode++)
        {
            ChooseFurthestChapter();
            ReadComic();
            if (campaign.Account().StoryMarker == StoryMarker.Dialogo(8))
            {
                return;
            }

            game.Press("verificaHistoria");
            game.Wait(escolha_Historia.FightDelay + Driver.FrameSeconds);
            game.Settle();
            if (game.Screen == Telas.Batalha)
            {
                campaign.Fought(Fight());
            }
            else
            {
                game.WaitUntil(() => game.Sight.CanPress("verificaHistoria"), "the episode's end");
                campaign.Noted();
            }
        }
    }

    private bool OnStory => game.Stage.ScreenView is StoryView;

    private void OpenStory()
    {
        if (!OnStory)
        {
            Hub();
            game.Go("minhaHistoria");
        }
    }

    /// <summary>Back to the hub from wherever the last fight or screen left the player.</summary>
    private void Hub()
    {
        for (var steps = 0; game.Screen != Telas.Principal; steps++)
        {
            // Won tower fights offer their prizes first; a player takes the purse for each.
            while (game.Sight.CanPress("premioRank02"))
            {
                game.Press("premioRank02");
                game.Press("Fechar");
            }

            // A notice may stand over the way back.
            if (game.Sight.CanPress("Fechar") && !game.Sight.CanPress("entrarInicio"))
            {
                game.Press("Fechar");
            }

            // Some screens lead back to the one that they were opened from.
            var way = new[] { "entrarInicio", "Back" }.FirstOrDefault(game.Sight.CanPress);
            if (steps > 5 || way is null)
            {
                throw new DriverException($"There is no way back to the hub.\n{game.Sight}");
            }

            game.Go(way);
        }
    }

    private void ChooseFurthestChapter()
    {
        var points = campaign.Account().StoryPoints;
        var furthest = StoryGates.Chapters.Count(least => points >= least);
        var picker = game.Stage.ScreenView is StoryView view ? view.escolhas : throw new DriverException("The story screen is not open.");
        if (picker.Value != furthest)
        {
            game.Choose("escolhas", furthest);
        }
    }

    private void ReadComic()
    {
        if (!game.Sight.CanPress("historias"))
        {
            return;
        }

        var marker = campaign.Account().StoryMarker;
        game.Press("historias");
        for (var pages = 0; campaign.Account().StoryMarker == marker; pages++)
        {
            game.Press(pages < 100 ? "chamarHistoria" : throw new DriverException($"The comic does not end.\n{game.Sight}"));
        }

        campaign.Noted();
        campaign.Read(int.Parse(marker[^3..]));
    }

    /// <summary>Plays the open battle to its end, then leaves by the result panel.</summary>
    /// <param name="strongest">With the strongest blow that each fighter can pay for, as against a hard foe; otherwise with plain attacks.</param>
    private (bool Won, int Commands) Fight(bool strongest = false)
    {
        game.Settle();
        var view = game.BattleView();
        game.AwaitTurn();
        var commands = 0;
        while (!view.Results.Settled)
        {
            if (view.Help.Visible)
            {
                game.Press(view.Help.Close);
                game.Wait(.5);
                continue;
            }

            game.Turn(++commands > MostCommands ? throw new DriverException($"The battle is not over after {MostCommands} commands.")
                : strongest ? StrongestMove() : Attack);
        }

        var won = view.Results.Victory.Visible;
        campaign.Noted();
        for (var waited = 0d; game.Screen == Telas.Batalha; waited += .5)
        {
            // A rank-up or a gift panel may stand over the way back.
            if (new[] { "Fechar", "voltarMapa" }.FirstOrDefault(game.Sight.CanPress) is { } way)
            {
                game.Press(way);
            }

            game.Wait(waited < 30 ? .5 : throw new DriverException($"The battle's result panel has no way on.\n{game.Sight}"));
            game.Settle();
        }

        return (won, commands);
    }
}
