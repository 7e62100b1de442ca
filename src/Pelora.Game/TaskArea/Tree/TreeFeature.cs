/*
 * Tells the catalog how to build the task area's scene, templates and assets, each under the name
 * or path constant by which it is asked for. The builders are passed as method references and
 * lambdas, so Register itself builds none of them.
 */
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;
using Pelora.Game.TaskArea.Downloads;
using Pelora.Game.TaskArea.Reminders;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>Registers the task area's scene, and the settings of its downloads and reminders.</summary>
public sealed class TreeFeature : IFeature
{
    /// <summary>
    /// Looked up on each use, so a factory reads the settings that are current when it runs, not
    /// those at registration.
    /// </summary>
    private static BuildSettings Settings => BuildSettings.Current;

    public void Register(Catalog catalog)
    {
        catalog.Scene(nameof(SceneNameEnum.Zenthorn), ZenthornScene.Build);
        catalog.Template(TaskIcon.Path, TreeTemplates.Icon);
        catalog.Template(ZigzagBranch.LightPath, TreeTemplates.Light);
        catalog.Template(TaskPopup.Path, TreeTemplates.Popup);

        catalog.Asset(TaskLimitConfig.Path, () => new TaskLimitConfig(Settings.StoryWaitHours));
        catalog.Asset(
            OfflineContentReferenceContainer.Path,
            () => new OfflineContentReferenceContainer(Settings.Labels.DownloadRequirement, Settings.Labels.Repositories));
        catalog.Asset(GameNotificationConfig.Path, () => new GameNotificationConfig("قصه‌ی تازه باز شد!", ['.', '!', '؟']));
        catalog.Asset(
            NotificationChannelConfig.Path,
            () => new NotificationChannelConfig(
                Settings.Reminder.Id, Settings.Reminder.Name, Settings.Reminder.Description, Settings.Reminder.Importance));
    }
}
