using Pelora.Game.Core.Characters;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Planting;

/// <summary>Makes the garden's nine seeds, offers them one at a time, and brings the rain that turns them into flowers.</summary>
public sealed class PlantingManager : Component, IPlantingGame
{
    public const string ShapeSignTag = "OrderShape";
    public const string ColorSignTag = "colorPattern";
    public const string RainOverFlag = "isEnd";

    /// <summary>How long the flowers take to grow at speed 1.</summary>
    public const float GrowSeconds = 3;

    private const float CloudDelay = 0.5f;
    private const float RainDelay = 1;
    private const float GrowDelay = 2;
    private const float HurriedSpeed = 2;

    private static readonly Color Transparent = new(0, 0, 0, 0);

    private static readonly int[][] OfferOrders =
    [
        [2, 0, 1, 4, 7, 5, 8, 6, 3],
        [1, 0, 2, 5, 8, 3, 6, 7, 4],
        [2, 0, 1, 3, 6, 4, 7, 8, 5],
    ];

    public Label? txt;
    public required DragAndDropSo landPlantingSO;

    /// <summary>The petals' growing.</summary>
    public required AnimatorController animCR;
    public AnimatorState? animCRAbrGoUp;

    /// <summary>The cloud; its first child is the rain.</summary>
    public required Node abr;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required MultipleAnimationPlayer multipleAnimationPlayer;
    public required AudioSource startAudio;
    public SpinAnimationAsset spinAnimationTalk = new(AnimationEnum.talk);

    /// <summary>The highest offer order to draw; one beyond the fixed orders is a random one.</summary>
    public int NumberOfPattern = 2;
    public int rand;

    /// <summary>Shape by shape, each in its three colours.</summary>
    public readonly List<Node> InitialistOfShapes = [];

    /// <summary>Still to plant, in the order of offering.</summary>
    public readonly List<Node> FinalListShape = [];
    public readonly List<Node> finalPetals = [];

    private List<ITemplate<Image>> selectedListOfShapes = [];
    private List<Color> selectedColor = [];
    private Vec2 positionOfShapes;
    private Node[] OrderShape = [];
    private List<Node> plantingShape = [];
    private Node[] colorePatternObjects = [];
    private GameManager gameManager = null!;
    private bool _isHurried;

    public int requestForFalseSound { get; set; }

    /// <summary>The tag of a seed, and of the hole that it belongs in.</summary>
    public static string HolderTag(int index) => FormattableString.Invariant($"Holder {index}");

    public static void DeActiveobjects(IEnumerable<Node> objects)
    {
        foreach (var node in objects)
        {
            node.Destroy();
        }
    }

    public static void DecreaseOpacitybjects(IEnumerable<Node> objects)
    {
        foreach (var picture in objects.OfType<Image>())
        {
            picture.Color = Transparent;
        }
    }

    public List<Node> GetshapesOfPlanting() => FinalListShape;

    public void AddFinalPetals(Node petal) => finalPetals.Add(petal);

    public void GetRandomNumber(int max) => rand = Chance.Below(max + 1);

    public void UseEndHappy() => multipleAnimationPlayer.PlayFirstAnimation();

    /// <summary>Offers the next seed, or starts the finale when none is left.</summary>
    public void ActiveShape()
    {
        if (FinalListShape is [var next, ..])
        {
            Log.Info("active");
            next.Active = true;
            return;
        }

        OrderShape = [.. Stage.FindAllWithTag(ShapeSignTag)];
        StartRoutine(Finale());
    }

    /// <summary>Hurries the flowers and ends the game; only the first press counts.</summary>
    public void ClickOnCloud()
    {
        Log.Info("Click");
        if (!_isHurried && !gameManager.HasShownResult)
        {
            _isHurried = true;
            StartRoutine(Hurry());
        }
    }

    /// <summary>Grows every flower from the start.</summary>
    public void ShowPetals(float speed)
    {
        foreach (var petal in finalPetals)
        {
            petal.Active = true;
            var animator = petal.Get<Animator>()!;
            (animator.Controller, animator.Speed, animator.Enabled) = (animCR, speed, true);
        }
    }

    protected override void OnCreate()
    {
        // The draw, the seeds and the shell look the garden up by its plain name.
        Node.Name = IPlantingGame.RootName;
        gameManager = Stage.Require<GameManager>();
        landPlantingSO.MakePlantingSO();
        positionOfShapes = landPlantingSO.positionOfPlantingShapes;
    }

    protected override void OnStart()
    {
        finalPetals.Clear();
        selectedListOfShapes = landPlantingSO.selectedPlantingObjectShapes;
        selectedColor = landPlantingSO.selectedPlantingObjectColors;
        foreach (var shape in selectedListOfShapes)
        {
            selectedColor.ForEach(color => InitialistOfShapes.Add(shape.Instantiate(Node, seed => Prepare(seed, color))));
        }

        // The draw has logged why there is nothing to plant.
        if (InitialistOfShapes.Count == 0)
        {
            return;
        }

        GetRandomNumber(NumberOfPattern);
        var fixedOrder = OfferOrders.ElementAtOrDefault(rand)?.Select(index => InitialistOfShapes[index]);
        FinalListShape.AddRange(fixedOrder ?? Chance.Shuffled(InitialistOfShapes));
        plantingShape = [.. FinalListShape];
        FinalListShape[0].Active = true;
        Talk(startAudio.Clip?.Length ?? 0);
    }

    private void Prepare(Image seed, Color color)
    {
        (seed.Position, seed.Color, seed.Active) = (positionOfShapes, color, false);
        seed.Tag = HolderTag(InitialistOfShapes.Count);
        seed.Get<Touchable>()!.Enabled = true;

        var piece = seed.Get<SelectedObject>()!;
        piece.onAddPetalAction += AddFinalPetals;
        piece.onPastedShapeAction += ActiveShape;
        piece.spinAnimation = spinAnimationTalk;
        piece.singleAnimationPlayer = singleAnimationPlayer;
        piece.multipleAnimationPlayer = multipleAnimationPlayer;
        // One source for all that Dribo says, so that he never talks over himself.
        piece.audioSource = startAudio;
    }

    private void Talk(float seconds) => singleAnimationPlayer.PlayFor(spinAnimationTalk, seconds);

    private IEnumerator<Wait> Finale()
    {
        yield return Wait.Seconds(CloudDelay);
        colorePatternObjects = [.. Stage.FindAllWithTag(ColorSignTag)];
        DecreaseOpacitybjects([.. plantingShape, .. colorePatternObjects]);
        DeActiveobjects(OrderShape);
        abr.Active = true;

        yield return Wait.Seconds(RainDelay);
        abr.Children[0].Active = true;

        yield return Wait.Seconds(GrowDelay);
        if (!_isHurried)
        {
            ShowPetals(1);
        }

        yield return Wait.Seconds(GrowSeconds);
        abr.Children[0].Active = false;
        abr.Get<Animator>()!.SetBool(RainOverFlag, true);
    }

    private IEnumerator<Wait> Hurry()
    {
        ShowPetals(HurriedSpeed);
        yield return Wait.Seconds(GrowSeconds / HurriedSpeed);
        startAudio.Stop();
        Talk(gameManager.PraiseSeconds);
        gameManager.ShowResultPage(true);
        After(gameManager.PraiseSeconds, UseEndHappy);
    }
}
