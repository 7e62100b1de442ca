namespace Pelora.Game.Minigames.Cooking;

/// <summary>Shows in pictures what the cook has asked for in this turn: the wanted one bright, those in the pot ticked.</summary>
public sealed class TurnBubble : Component
{
    private const float WaitingAlpha = 0.55f;
    private const float WaitingScale = 0.75f;

    public required MaterialTurnManager turns;

    /// <summary>One for each ingredient of the recipe: its tick is its first child, and the row of its turn its parent.</summary>
    public required IReadOnlyList<Node> pictures;

    private int _shown = -1;

    protected override void OnFrame()
    {
        if (_shown == turns.Added)
        {
            return;
        }

        _shown = turns.Added;
        Node.Active = _shown < pictures.Count;
        for (var index = 0; Node.Active && index < pictures.Count; index++)
        {
            var picture = pictures[index];
            picture.Parent!.Active = picture.Parent == pictures[_shown].Parent;
            picture.Children[0].Active = index < _shown;
            picture.Alpha = index > _shown ? WaitingAlpha : 1;
            picture.Scale = Vec2.All(index == _shown ? 1 : WaitingScale);
        }
    }
}
