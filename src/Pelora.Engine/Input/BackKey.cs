namespace Pelora.Engine.Input;

/// <summary>
/// Makes the back key click its button while a tap on it would reach it, and keeps the button out of sight while another
/// layer covers it, so that of the ways back that are open only the topmost shows. What lies on the button's own panel, such
/// as a list that drops over it, hides nothing.
/// </summary>
public sealed class BackKey : Component, IBackHandler
{
    private Button _button = null!;
    private float? _hiddenAlpha;

    /// <summary>Whether the topmost thing under the button's middle is the button itself.</summary>
    public bool IsReachable => Topmost()?.Node.IsWithin(Node) == true;

    bool IBackHandler.HandleBack()
    {
        if (!_button.Interactable || !IsReachable)
        {
            return false;
        }

        _button.Click();
        return true;
    }

    protected override void OnCreate() =>
        _button = Node as Button ?? throw new InvalidOperationException($"{Node.Name} is not a button.");

    protected override void OnFrame()
    {
        var isCovered = Topmost() is { } topmost && !topmost.Node.IsWithin(Node.Parent ?? Node);
        if (isCovered && _hiddenAlpha is null)
        {
            _hiddenAlpha = Node.Alpha;
            Node.Alpha = 0;
        }
        else if (!isCovered)
        {
            Show();
        }
    }

    protected override void OnDisable() => Show();

    private Touchable? Topmost() => Touches.TopmostAt(Camera.ToScreen(Node.ToGlobal(Node.LocalRect.Centre)));

    private void Show()
    {
        if (_hiddenAlpha is { } alpha)
        {
            (Node.Alpha, _hiddenAlpha) = (alpha, null);
        }
    }
}
