namespace Pelora.Game.Parent.Settings;

/// <summary>A row with a part that is shown only while it is open.</summary>
public abstract class BaseOptionRow : Component
{
    public required Node answerBox;

    public virtual void CloseCell() => answerBox.Active = false;

    public virtual void OpenCell() => answerBox.Active = true;
}
