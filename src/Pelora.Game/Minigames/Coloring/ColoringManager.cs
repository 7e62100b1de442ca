using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Coloring;

/// <summary>Mixes what is poured into the glass, and offers the white flower once the mix is the example's.</summary>
public sealed class ColoringManager : Component
{
    /// <summary>How many colours make a mix.</summary>
    public const int PoursPerMix = 2;

    private const float WaterAlpha = 0.5f;
    private const float SoakSeconds = 1;
    private const float AdmireSeconds = 0.2f;

    public required DragAndDropSo dragAndDropSo;
    public required Image waterSpriteRenderer;

    /// <summary>The petals, which take the colour and play the finish.</summary>
    public required Node golObject;

    /// <summary>The whole white flower.</summary>
    public required Node gol;

    /// <summary>Dribo's answer to a wrong mix.</summary>
    public required AnimatorController animCR;
    public required Animator bodyAnim;
    public required Node bodyTransform;

    /// <summary>By bottle: its pouring, and the animator that plays it.</summary>
    public required List<AnimatorController> animRCOfGhatre;
    public required List<Animator> animOfGhatre;
    public required Color defaultColor;

    /// <summary>The panel through which the bottles are picked up.</summary>
    public required Node buttonCanvas;

    public readonly List<Color> ChosenColorsList = [];
    public List<Color> neededColorsList = [];
    public int pastedNumber;
    public int pastedTrueNumber;
    public Color finalColorOfGol;
    public bool canReset = true;

    /// <summary>How many bottles are over the glass.</summary>
    public int numberOfactiveColor;

    /// <summary>How many pours have finished in this game, whatever was reset.</summary>
    public int turnOfColor;

    private Image golSpriteRenderer = null!;
    private GameManager gameManager = null!;

    public event Action<Color>? Poured;

    /// <summary>The last bottle has left the glass.</summary>
    public event Action? Settled;
    public event Action? Emptied;
    public event Action? Bloomed;

    public bool IsMixRight => pastedTrueNumber >= PoursPerMix;

    /// <summary>A bottle has begun to pour. A needed colour counts once, however often it is poured.</summary>
    public void BeginPour(Color color)
    {
        numberOfactiveColor++;
        pastedNumber++;
        pastedTrueNumber += neededColorsList.Contains(color) && !ChosenColorsList.Contains(color) ? 1 : 0;
        ChosenColorsList.Add(color);
        buttonCanvas.Active = pastedNumber < PoursPerMix;
        canReset = false;
        Poured?.Invoke(color);
    }

    /// <summary>A bottle has gone back; nothing is decided while another still pours.</summary>
    public void EndPour()
    {
        turnOfColor++;
        if (--numberOfactiveColor > 0)
        {
            return;
        }

        canReset = !IsMixRight;
        if (IsMixRight)
        {
            ActiveGol();
        }

        Settled?.Invoke();
    }

    public void MakeFinalColor()
    {
        ChangeWaterColor(Paints.Mix(ChosenColorsList));
        gameManager.score = dragAndDropSo.trueScore;
    }

    public void ChangeWaterColor(Color color)
    {
        waterSpriteRenderer.Color = color.WithAlpha(WaterAlpha);
        if (IsMixRight)
        {
            finalColorOfGol = color.WithAlpha(1);
        }
        else if (pastedNumber >= PoursPerMix)
        {
            Log.Info("Tekan");
            bodyAnim.Enabled = true;
        }
    }

    public void ActiveGol()
    {
        gol.Active = true;
        Stage.Require<DragObject>().makeGolAction = MakeFinalGol;
    }

    public void MakeFinalGol()
    {
        gameManager.isStopTimer = true;
        golSpriteRenderer.Color = finalColorOfGol;
        Bloomed?.Invoke();
        StartRoutine(Finish());
    }

    public void EndGame() => gameManager.ShowResultPage(true);

    public void ResetColor()
    {
        if (!canReset)
        {
            return;
        }

        waterSpriteRenderer.Color = defaultColor;
        pastedNumber = pastedTrueNumber = 0;
        bodyAnim.Enabled = false;
        bodyTransform.Rotation = 0;
        ChosenColorsList.Clear();
        buttonCanvas.Active = true;
        Emptied?.Invoke();
    }

    protected override void OnCreate()
    {
        gameManager = Stage.Require<GameManager>();
        dragAndDropSo.GetColoringGolExample().Instantiate(Node);
        golSpriteRenderer = golObject.Get<Image>()!;
        neededColorsList = dragAndDropSo.GetColorsList();
    }

    protected override void OnEnable()
    {
        bodyAnim.Controller = animCR;
        foreach (var (animator, controller) in animOfGhatre.Zip(animRCOfGhatre))
        {
            animator.Controller = controller;
        }
    }

    protected override void OnFrame() => gameManager.LoseIfTimeIsUp(dragAndDropSo.falseScore);

    private IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(SoakSeconds);
        var finish = golObject.Get<Animator>()!;
        finish.Enabled = true;
        yield return Wait.Seconds(finish.StateLength + AdmireSeconds);
        EndGame();
    }
}
