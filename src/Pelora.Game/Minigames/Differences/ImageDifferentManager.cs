using Pelora.Game.Minigames.Dragging;

namespace Pelora.Game.Minigames.Differences;

/// <summary>Lays out a pair of pictures with their differences, and counts the finds up to the cheer.</summary>
public sealed class ImageDifferentManager : Component
{
    public required Canvas canvas;

    /// <summary>The menu's id in the shell's registry.</summary>
    public int canvasId;
    public required ImageDifferencesGameSo gameSo;
    public List<int> existBoxesNumbers = [];
    public required AudioSource trueChoiceAudio;
    public required DifferentImageAudioManager imageAudioManager;
    public int numberOfFound;
    public Node canvasObject = null!;
    public int numbersOfDifferencesImage;

    public int CanvasId => canvasId;

    public void IncreaseTheNumberOfDifferencesFound()
    {
        canvasObject.Children[numberOfFound++].Children[0].Active = true;
        trueChoiceAudio.Play();
        if (numberOfFound == numbersOfDifferencesImage)
        {
            numberOfFound++;
            FinishTheGame();
        }
    }

    public void FinishTheGame() =>
        imageAudioManager.PlaySound(imageAudioManager.EndHappyTalkAnimation, imageAudioManager.SetRandomCheerAudioClip());

    protected override void OnCreate()
    {
        numbersOfDifferencesImage = gameSo.NumberOfDifferences;
        canvasObject = gameSo.canvasObject.Instantiate(canvas).At(gameSo.CanvasPosition);
        Chance.DrawInto(existBoxesNumbers, Enumerable.Range(0, numbersOfDifferencesImage), numbersOfDifferencesImage);
        existBoxesNumbers.ForEach(CreateDifference);
    }

    private void CreateDifference(int index)
    {
        var difference = gameSo.GetDifference(index).Instantiate(canvas).At(gameSo.GetDifferencePosition(index));
        var targets = difference.FindAll<SelectDifferenceImageAnswer>().ToList();
        targets.ForEach(target => target.onSelectAction += IncreaseTheNumberOfDifferencesFound);

        // A find takes one entry off the hint's list, so a pair has only one on it.
        Stage.Require<HelpManagerForDifferenceImage>().objectsThatNeedHelp.Add(targets[0].Node);
    }
}
