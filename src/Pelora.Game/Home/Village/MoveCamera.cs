using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Village;

/// <summary>The pan that shows a child the way to the shop, once in an installation.</summary>
public sealed class MoveCamera : Component
{
    /// <summary>Counts quits up to three, when the pan is due, and is four once it has been shown.</summary>
    public const string ShowShopKey = "showShop";

    private const int PanShown = 4;

    /// <summary>World units a second.</summary>
    public required float moveSpeed;
    public required float waitTimeShop;
    public required ScrollView _scrollRect;
    public required Node effectShop;
    public required Glow effectShopSpin;
    public required Node welcomeToShop;
    public required Node peloraSound;
    public required Node lockDoll;

    private bool _isMove;

    public void MoveToShop() => StartRoutine(Pan());

    protected override void OnFrame()
    {
        if (_isMove)
        {
            Node.WorldPosition += (moveSpeed * Clock.Delta, 0);
        }
    }

    private IEnumerator<Wait> Pan()
    {
        SetMoving(true);
        yield return Wait.Seconds(waitTimeShop);
        SetMoving(false);

        effectShopSpin.Active = true;
        effectShop.Active = true;
        Prefs.SetInt(ShowShopKey, PanShown);
        welcomeToShop.Active = true;
        peloraSound.Active = false;
    }

    private void SetMoving(bool isMoving)
    {
        _isMove = lockDoll.Active = isMoving;
        _scrollRect.Horizontal = !isMoving;
    }
}
