namespace Pelora.Game.Minigames.DollMaking;

/// <summary>Marks an item's button for as long as the doll wears that item.</summary>
public sealed class ChosenMark : Component
{
    public required List<string> chosenTags;
    public required Node mark;

    protected override void OnFrame() => mark.Active = chosenTags.Contains(Node.Tag);
}
