namespace Pelora.Game.Core.Motions;

/// <summary>Runs its motion on every click of the button it is on.</summary>
public sealed class ClickEffectHandler : EffectHandler
{
    private Button? _button;

    public void Run() => motion.Run(rectTransform);

    protected override void OnCreate()
    {
        _button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} is no button.");
        _button.Clicked += Run;
        motion.Init(rectTransform);
    }
}
