namespace Pelora.Game.Minigames.Shells;

/// <summary>Creates a game's menu, registers it and wires its buttons.</summary>
public abstract class ShellUiManager<TRegistry>
    where TRegistry : ObjectRegistry<TRegistry>, new()
{
    public ShellUiHandler CreateUi(string path)
    {
        var menu = Resources.Template<ShellUiHandler>(path).Instantiate();
        menu.id = new TRegistry().SaveObjectData(menu.Node);
        CreateButtonManager(menu.GameButtons, menu.id);
        return menu;
    }

    protected abstract ShellButtonManager<TRegistry> CreateButtonManager(IReadOnlyList<ShellButtonData> buttons, int canvasId);
}
