using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Village;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.FirstStory;

/// <summary>The layout of one doll of the story, with its name tag and its home, both tiny and grown.</summary>
public sealed class StoryActor
{
    private const float NearY = -450;
    private const float NearScale = 1.4f;
    private const float AsideY = -515;
    private const float AsideScale = 0.82f;
    private const float HomeY = -130;

    private readonly float _x;
    private readonly float _homeX;

    public StoryActor(DollName.charcter id, string name, Color color, float x, float homeX)
    {
        (Id, _x, _homeX) = (id, x, homeX);
        Doll = new Doll(id).With(new DollSoundAudioSource());
        Player = Doll.AddSinglePlayer();
        Place = new Node($"{Doll.Name}Place").At(x, NearY).Scaled(NearScale).With(Doll);
        NameTag = new Label(name) { Style = TextStyles.Title with { Size = 76, Color = color, Halo = 9, HaloColor = Palette.Cream } }
            .Named($"{Doll.Name}Tag").At(x, 160).Bobbing(8).With(new PopIn()).Hidden();

        var bow = new Image("Home/FirstStory/bow").At(0, 700).Scaled(2.6f).Swaying(8, 1.4f);
        TinyHome = House().Scaled(0.28f).With(bow).Pulsing(0.04f);
        GrownHome = House().Hidden().With(StorySet.Springing(from: 0.28f, to: 0.57f));
        HandSpot = new Node("HandSpot").At(20, 110);
        Home = new Button { Name = $"{Doll.Name}Home", Size = (420, 400), Pivot = Anchors.Bottom, Interactable = false }
            .At(homeX, HomeY).With(TinyHome, GrownHome, HandSpot, new PressFeedback());

        Image House() => VillageArt.Standing($"house-{id}", 0, 0);
    }

    public DollName.charcter Id { get; }

    public Doll Doll { get; }

    public SingleAnimationPlayer Player { get; }

    /// <summary>Carries the doll, which is free to make its own entrance inside it.</summary>
    public Node Place { get; }

    public Node NameTag { get; }

    public Button Home { get; }

    public Node TinyHome { get; }

    public Node GrownHome { get; }

    public Node HandSpot { get; }

    /// <summary>Moves the doll from where it met the child to below its home, by a share from 0 to 1.</summary>
    public void StepAside(float share)
    {
        Place.Position = Vec2.Lerp((_x, NearY), (_homeX, AsideY), share) + (0, 50 * Easing.Hop(2 * share));
        Place.Scale = Vec2.All(float.Lerp(NearScale, AsideScale, share));
    }
}
