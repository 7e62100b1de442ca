namespace Pelora.Game.TaskArea.Activities;

/// <summary>The analytics events of the activity screen.</summary>
internal static class ActivityEvents
{
    public const string Area = "Zenthorn";

    public static void Send(string label, string action) => Analytics.Design($"{Area}:{label}: {action}");
}
