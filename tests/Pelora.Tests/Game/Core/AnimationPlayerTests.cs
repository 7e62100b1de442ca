/*
 * Runs a doll's animation players on a stage without an app and checks which animation shows at
 * given moments. The constructor puts the doll on the stage, Run moves the time on, and Showing
 * reads the name on the doll's track, or null when nothing plays there.
 */
using Pelora.Engine.Audio;
using Pelora.Engine.Storage;
using Pelora.Game.Core.Characters;
using Pelora.Game.Kit.Dolls;
using Pelora.Tests.Engine.Audio;

namespace Pelora.Tests.Game.Core;

public sealed class AnimationPlayerTests : BareStage
{
    private readonly Doll _doll = new(DollName.charcter.veska);

    public AnimationPlayerTests() => Stage.Scene.Add(_doll);

    private string? Showing => _doll.Skeleton.TrackAt(DollFlags.Track)?.Animation.Name;

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0.5f)]
    public void A_step_lasts_its_own_time_unless_the_player_has_a_clip(bool hasClip, float seconds)
    {
        // The player's own talk and 9 seconds play no part in the step: it lasts its own 3
        // seconds, or the clip's 0.5. The flag sad shows an animation named "said".
        var player = _doll.AddSinglePlayer(new(AnimationEnum.talk, 9, hasClip ? HalfSecond("line") : null));

        player.PlayAnimationAction(new SpinAnimationAsset(AnimationEnum.sad, 3));

        Run(seconds - 0.04f);
        Assert.Equal(("said", hasClip), (Showing, _doll.IsSpeaking));
        Run(0.08f);
        Assert.Null(Showing);
    }

    /// <summary>
    /// The stored turn counts from zero, so 2 gives c and then a, b, c. 7 lies past the three clips
    /// and begins at a.
    /// </summary>
    [Theory]
    [InlineData(0, "abca")]
    [InlineData(7, "abca")]
    [InlineData(2, "cabc")]
    public void Greetings_take_turns_and_a_stored_turn_past_the_list_starts_again(int stored, string expected)
    {
        Prefs.SetInt("turn", stored);
        var player = _doll.AddSinglePlayer(null, HalfSecond("a"), HalfSecond("b"), HalfSecond("c"));
        var said = "";

        for (var i = 0; i < 4; i++)
        {
            player.PlayAnimationActionStartScene(() => said += _doll.Voice.Clip!.Name, "turn");
            // Longer than the half-second clip, so each greeting is over before the next begins.
            Run(0.6f);
        }

        Assert.Equal(expected, said);
    }

    [Theory]
    [InlineData(true, "left")]
    [InlineData(false, null)]
    public void The_last_step_of_a_list_is_held_as_long_as_the_one_before(bool isLoop, string? afterwards)
    {
        // Left lasts 2 seconds. Happy then lasts 2 as well, not its own 5, so at 4.1 seconds the
        // list is back at left or has ended.
        _doll.AddListPlayer(isLoop, new(AnimationEnum.left, 2), new(AnimationEnum.happy, 5)).StartPlayAnimationList();

        (float, string?)[] moments = [(0.1f, "left"), (1.8f, "left"), (0.2f, "happy"), (1.8f, "happy"), (0.2f, afterwards)];
        foreach (var (seconds, expected) in moments)
        {
            Run(seconds);
            Assert.Equal(expected, Showing);
        }
    }

    [Fact]
    public void Every_flag_has_an_animation_of_its_own()
    {
        var player = _doll.AddSinglePlayer();
        // Null may enter the set, so a flag that shows nothing spoils the comparison below.
        var shown = new HashSet<string?>();
        foreach (var flag in Enum.GetValues<AnimationEnum>())
        {
            player.PlayAnimationAction(new SpinAnimationAsset(flag, 0.2f));
            Run(0.1f);
            shown.Add(Showing);
            Run(0.2f);
        }

        Assert.Equal(["happy", "idl1", "idle2", "left", "leftright", "right", "said", "talk"], shown.Order());
    }

    private static AudioClip HalfSecond(string name) => AudioClip.FromBytes(name, File.ReadAllBytes(TestMedia.Beep));
}
