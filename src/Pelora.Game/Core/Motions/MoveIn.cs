namespace Pelora.Game.Core.Motions;

/// <summary>Brings an element to its place from the mirror image of that place, on the far side of its anchor.</summary>
public abstract class MoveIn(Vec2 mirror) : Motion
{
    public required float duration;

    private readonly ElementRecords<MoveInData> _rectTransformData = new();

    public override void Init(Node element)
    {
        var places = new MoveInData(element.Position, element.Position * mirror);
        _rectTransformData.Add(element, places);
        element.Position = places.OutOfScreenPosition;
    }

    public override float GetExecutionTime() => duration;

    protected Vec2 PlaceOf(Node element) => _rectTransformData[element].InScreenPosition;
}
