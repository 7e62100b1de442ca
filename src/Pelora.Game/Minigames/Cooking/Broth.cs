namespace Pelora.Game.Minigames.Cooking;

/// <summary>Rises in the pot and takes on the dish's colour as the ingredients go in.</summary>
public sealed class Broth : Component
{
    private const float Speed = 2.5f;

    private static readonly Color Stock = Color.Hex(0xFFF0C4);

    public required MaterialTurnManager turns;
    public required Image liquid;
    public required Color cookedColor;
    public required float rise;

    private float _share;

    protected override void OnFrame()
    {
        _share = float.Lerp(_share, (float)turns.Added / turns.ashpaziSo.materialList.Count, MathF.Min(Speed * Clock.Delta, 1));
        Node.Position = (0, rise * _share);
        liquid.Color = Color.Lerp(Stock, cookedColor, _share);
    }
}
