using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Flow;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>Hangs every product of the catalogue on the tree's left branch, and lets the view pan that far.</summary>
public sealed class ZenthornLeftBranching2D : ZigzagBranch
{
    /// <summary>How far the pan limit moves for each world unit of branch.</summary>
    public const float PanPerUnit = 60;

    public required Node minPoint;

    protected override LineConnector Line => ZenthornContainer.Current.UILeftLineConnector!;

    protected override int Direction => -1;

    public void CreateBranchBasedOnDownloadedLabels()
    {
        ResetCanvas();
        var catalogue = MainContainer.Current.ProductRepo;
        foreach (var id in catalogue.productConfigs.Select(row => row.productId).Distinct())
        {
            if (catalogue.TryToGetProductIconById(id, out var icon) && catalogue.TryToGetProductById(id, out var product))
            {
                CreateBranchBaseDownloadedLabels(icon, product.ContentLabel);
                CreateLight(existTaskIconsInCanvas.Count - 1);
            }
        }
    }

    public void CreateBranchBaseDownloadedLabels(Sprite icon, string label)
    {
        minPoint.Position -= (branchLength * PanPerUnit, 0);
        Grow<DigitalContentIcon>(DigitalContentIcon.Path).Setup(icon, label);
    }

    public void CreateIcon(Sprite icon, string contentLabel) => CreateBranchBaseDownloadedLabels(icon, contentLabel);

    protected override void OnStart() => CreateBranchBasedOnDownloadedLabels();
}
