using Korvana.Game.Battle;

namespace Korvana.Game.Launch;

/// <summary>Both sides of a fight. Reading one changes nothing, so it serves a preview as well as a launch.</summary>
/// <param name="Enemy">The first enemy as it will enter, with all the items that it may drop.</param>
/// <param name="Line">The rows of all the enemies.</param>
public sealed record Lineup(FightOrder Order, IReadOnlyList<TeamFighter> Team, EnemyBlock Enemy, IReadOnlyList<Enemy> Line)
{
    public decimal TeamPower => Team.Sum(fighter => fighter.Block.PoderLuta);

    /// <summary>A rough guess, from 0 to 1, of how far the team outlasts the line when both sides trade their usual blows.</summary>
    public double Odds
    {
        get
        {
            var team = Team.Select(fighter => fighter.Block).ToList();
            var taken = Line.Skip(1).Sum(row => Toll(row.Attack, row.Defence, row.Hp)) + Toll(Enemy.Ataque, Enemy.Defesa, Enemy.HP);
            var hp = team.Sum(fighter => (double)fighter.HP);
            return hp / Math.Max(1, hp + taken);

            double Toll(decimal attack, decimal defence, decimal health) => (double)health
                / team.Average(fighter => (double)Blow.Normal.Of(fighter.Ataque, Usual(fighter), defence, 0) + 1)
                * team.Average(fighter => (double)Blow.EnemySkill.Of(attack, Enemy.Hab01.Power, fighter.Defesa, 0) + 1);

            static decimal Usual(FighterBlock fighter) => ((decimal)fighter.Hab01 + fighter.Skills.Max(skill => skill.Power)) / 2;
        }
    }

    /// <summary>Refuses if a row is missing.</summary>
    public static Lineup Perso(GameContext game, FightOrder order)
    {
        var file = game.Saves.Main;
        var team = Slots.FirstLine.Select(slot => slot == Slots.Leader && order.Leader is { } leader
            ? TeamFighter.From(game.Saves, leader)
            : TeamFighter.Read(file, slot, order.Loader.Account)).ToList();
        var line = order.Fight.codInimigo.DefaultIfEmpty().Take(Dados_Batalha.LongestLine).Select(file.LoadEnemy).ToList();
        var match = new Matchup(game.Session, file, order, team.ConvertAll(fighter => fighter.Block), SpecialEnemies.Of(game.Host.Content));
        var enemy = order.Loader.Shape(EnemyBlock.Read(file, line[0]), match);
        var trained = order.Loader.Talents ? team.ConvertAll(fighter => fighter.WithTalents(game.Session.Talents)) : team;
        return new Lineup(order, trained, enemy, line);
    }

    /// <summary>Draws the enemy's item and fills all that the battle reads.</summary>
    public void HandOver(GameContext game)
    {
        var (session, log, loader, fight) = (game.Session, game.Host.Log, Order.Loader, Order.Fight);
        foreach (var (slot, fighter) in Slots.FirstLine.Zip(Team))
        {
            fighter.HandOver(session, slot);
            log.LogInformation("Personagem {Slot}{Name}", slot, fighter.Block.Nome);
        }

        log.LogInformation("Inimigo {Name}", Enemy.Nome);
        session.Dados_Batalha._Inimigo = WithItem(game.Host.Dice);
        for (var place = 2; place <= Line.Count; place++)
        {
            session.Dados_Batalha._Inimigo_Cod[place] = Line[place - 1].Code;
        }

        var battle = session.Inicio_Batalha;
        battle.qtdeInimigosVivos = loader.EnemyCount ?? Line.Count;
        battle._pontosChecaRank = fight.qtdeRank ?? battle._pontosChecaRank;
        battle._imagemFundoBatalha = loader.Background ?? fight.nomeFundoBatalha;
        battle.autorizaContinue = loader.autorizaContinue;
        session.Selecao.linkMapa = fight.nomeMapa;
        session.Vitoria.tipoMoeda = Order.tipoMoeda;
        session.Mode.tipoResultadoBattle = Order.Mode ?? (session.Mode.IsInfinity ? BattleMode.None : session.Mode.tipoResultadoBattle);
    }

    private EnemyBlock WithItem(Dice dice)
    {
        return Order.Loader.Drop switch
        {
            DropDraw.EachBattle => Enemy with { DropItemCod = Draw() },
            DropDraw.Once => Enemy.Dropping(Draw()),
            DropDraw.FromPool => Enemy with { DropItemCod = Draw(), DropItemCods = [Draw(), Draw(), Draw(), Draw()] },
            _ => Enemy with { },
        };

        int Draw() => Enemy.DrawDrop(dice);
    }
}
