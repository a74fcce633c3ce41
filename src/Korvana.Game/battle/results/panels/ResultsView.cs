namespace Korvana.Game.Battle;

/// <summary>The three panels that end a battle, all hidden at first.</summary>
public sealed class ResultsView : Node
{
    public ResultsView() => AddRange([Victory, Defeat, RankUp]);

    public VictoryPanel Victory { get; } = new();

    public DefeatPanel Defeat { get; } = new();

    public RankUpPanel RankUp { get; } = new();

    /// <summary>The result has been dealt with, and the way back is offered.</summary>
    public bool Settled => Victory.BotaoCancel.Visible || Defeat.BotaoCancelDerrota.Visible;
}
