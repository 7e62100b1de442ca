namespace Pelora.Game.Home.DynamicMessage;

/// <summary>The layout of the maker's message. It dims nothing, so a child can play on past it.</summary>
public static class MessageTemplates
{
    private const float CloseDiameter = 100;
    private const float CloseInset = 10;

    public static Node Message(MessageAsset asset)
    {
        var panel = asset.Panel.Build(TextStyles.Strong with { Size = 32 }).Hidden();
        var close = Buttons.Cross((CloseInset - panel.Size.X / 2, 0), CloseDiameter);
        panel.With(new Touchable(), new PopIn(), close.Named("CloseMessage").OnClick(() => panel.Active = false));
        return new Node().With(new DynamicCanvasManager { id = asset.Id, panel = panel }, panel);
    }
}
