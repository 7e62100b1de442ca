using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Products;

namespace Pelora.Game.Boot;

/// <summary>Loads the product catalogue, then starts the version check as soon as the server layer is ready.</summary>
public sealed class SplashHandler : Component
{
    public required ForceUpdateChecker forceUpdateChecker;

    private MainContainer _mainContainer = null!;

    protected override void OnStart()
    {
        _mainContainer = MainContainer.Current;
        var products = Resources.Load<ProductRepo>(ProductRepo.ResourcePath);
        products.Initialize();
        _mainContainer.ProductRepo = products;
        StartRoutine(WaitForServerLayer());
    }

    private IEnumerator<Wait> WaitForServerLayer()
    {
        do
        {
            yield return Wait.FrameEnd;
        }
        while (!_mainContainer.IsJwtInitialized);

        forceUpdateChecker.Node.Active = true;
    }
}
