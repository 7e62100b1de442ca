using Pelora.Game.Core.Characters;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Works the doors and Veska for the rest of the game.</summary>
public sealed class AnimationControl : Component
{
    public const string ShouldClose = "shouldClose";
    public const string ShowAnswer = "showAnswer";
    public const string DoorTag = "FrontOfBox";

    /// <summary>By cabinet: the doors, the controllers that first close them, and those that open one for a look.</summary>
    public required List<Animator> listOfAnimators;
    public required List<AnimatorController> animCR;
    public required List<AnimatorController> seconedListOfCabinetAnimators;
    public required SingleAnimationPlayer singleAnimationPlayer;
    public required MultipleAnimationPlayer multipleAnimationPlayer;

    private Answer _answer = null!;

    public void ChangeStateOfAnimation(bool state, string stateName)
    {
        foreach (var door in listOfAnimators)
        {
            door.Enabled = true;
            door.SetBool(stateName, state);
        }
    }

    public void ChangeStateOfAnimation(bool state, string stateName, int index)
    {
        Log.Info("one cabinet");
        GiveControllers(seconedListOfCabinetAnimators);
        listOfAnimators.ForEach(door => door.Enabled = false);
        listOfAnimators[index].Enabled = true;
        listOfAnimators[index].SetBool(stateName, state);
    }

    // A step of its own each time, or the end of the talk would switch off the happiness that follows it.
    public void ChangeStateOfCharacterAnimation(AnimationEnum kind, float seconds) =>
        singleAnimationPlayer.PlayAnimationAction(new SpinAnimationAsset(kind, seconds));

    public void CheckEndOfAnimation() => _answer.HaveAnswer = false;

    // Wired at creation, since the narration begins as it starts.
    protected override void OnCreate()
    {
        _answer = Stage.Require<Answer>();
        var narration = Stage.Require<AudioManager>();
        narration.OnEnableAnimationOfCharecter += ChangeStateOfCharacterAnimation;
        narration.OnEnableAnimationOfBox += EnableDoors;
        narration.OnSetHappyAnimation += Rejoice;
        Stage.Require<BoxeGenerator>().OnEndGenerate += ChangeStateOfAnimation;
    }

    private void EnableDoors()
    {
        GiveControllers(animCR);
        foreach (var door in Stage.FindAllWithTag(DoorTag))
        {
            door.Get<Animator>()?.Enabled = true;
        }
    }

    private void Rejoice(AnimationEnum kind, float seconds)
    {
        if (_answer.GameIsFinish)
        {
            ChangeStateOfCharacterAnimation(kind, seconds);
        }
    }

    private void GiveControllers(List<AnimatorController> controllers)
    {
        foreach (var (door, controller) in listOfAnimators.Zip(controllers))
        {
            door.Controller = controller;
        }
    }
}
