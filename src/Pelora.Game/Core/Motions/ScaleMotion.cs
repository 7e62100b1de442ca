namespace Pelora.Game.Core.Motions;

/// <summary>A motion that records an element's scale when it prepares it.</summary>
public abstract class ScaleMotion : Motion
{
    private readonly ElementRecords<Vec2> _rectTransformData = new();

    public override void Init(Node element) => _rectTransformData.Add(element, element.Scale);

    protected Vec2 FirstScaleOf(Node element) => _rectTransformData[element];
}
