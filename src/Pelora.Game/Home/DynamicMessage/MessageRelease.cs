namespace Pelora.Game.Home.DynamicMessage;

/// <summary>Asks the server whether the maker's message is released, and if so fetches it and puts it on screen.</summary>
public abstract class MessageRelease : Component
{
    public const string SettingKey = "ShowDynamicMessage";

    protected const float RaisedScale = 1.25f;
    protected const float RaisedY = 0.6f;

    private const string Released = "true";

    /// <summary>The label of the message's package.</summary>
    public required string exampleAsset;
    public required string assetURL;

    /// <summary>The name that the message carries in the scene.</summary>
    public required string assetName;

    protected virtual (Node Parent, float Scale, float Y) Placement => (Node, 1, 0);

    /// <summary>Starts over if the fetched remote settings ask for the message.</summary>
    public void CreateDynamicMessage(RemoteValues response)
    {
        if (bool.TryParse(response.Get(SettingKey), out var isWanted) && isWanted)
        {
            OnStart();
        }
    }

    /// <summary>Runs the check once content delivery has been initialised.</summary>
    public async Task CreateAsset(Task handle)
    {
        await WhileAlive(handle);
        await CheckUpdate();
    }

    public async Task CheckUpdate()
    {
        var reply = await WhileAlive(WebRequest.PostForm(assetURL));
        Log.Info(reply.Succeeded ? reply.Text : $"{reply.Error}");
        OnChecked();
        if (reply is { Succeeded: true, Text: Released } && await WhileAlive(Packages.Load<MessageAsset>(exampleAsset)) is { } asset)
        {
            var (parent, scale, y) = Placement;
            parent.Add(MessageTemplates.Message(asset).Named(assetName).Scaled(scale).At(0, y));
        }
    }

    protected override void OnStart() => CreateAsset(Packages.Initialize()).Forget();

    /// <summary>The check has ended, whatever its outcome.</summary>
    protected virtual void OnChecked()
    {
    }
}
