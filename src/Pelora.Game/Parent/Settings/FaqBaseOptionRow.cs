namespace Pelora.Game.Parent.Settings;

/// <summary>A question that opens on its answer.</summary>
public sealed class FaqBaseOptionRow : BaseOptionRow
{
    private const float OpenAngle = 90;

    public required Button answerBtn;
    public required Node arrow;
    public required Sprite openBtn;
    public required Sprite closeBtn;

    public void OpenCloseCell()
    {
        if (answerBox.Active)
        {
            CloseCell();
        }
        else
        {
            OpenCell();
        }
    }

    public override void OpenCell()
    {
        base.OpenCell();
        answerBtn.Sprite = openBtn;
        RotateArrow(OpenAngle);
    }

    public override void CloseCell()
    {
        base.CloseCell();
        answerBtn.Sprite = closeBtn;
        RotateArrow(0);
    }

    public void RotateArrow(float angle) => arrow.Rotation = angle;

    protected override void OnStart() => answerBtn.Clicked += OpenCloseCell;
}
