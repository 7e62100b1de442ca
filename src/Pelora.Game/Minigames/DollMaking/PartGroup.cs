using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Minigames.DollMaking;

/// <summary>One row of choices: its tag, the doll's slot that shows the choice if one does, and its items' tags.</summary>
public sealed record PartGroup(string Tag, string? Slot, params string[] Items)
{
    /// <summary>The attachment of a slot without a choice: tacking stitches for the eyes and mouth, and otherwise nothing.</summary>
    public const string Bare = "bare";

    public static readonly PartGroup Colour = new("ColorButtons", null, "red", "yellow", "blue", "purple");

    public static readonly PartGroup Hair =
        new("HairButtons", DollSlots.Hair, "hair-braids", "hair-curls", "hair-pigtails", "hair-long");

    public static readonly PartGroup Eyes =
        new("EyeButtons", DollSlots.Eyes, "eyes-bright", "eyes-blue", "eyes-buttons", "eyes-stars");

    public static readonly PartGroup Mouth =
        new("MouthButtons", DollSlots.Mouth, "mouth-smile", "mouth-laugh", "mouth-lips", "mouth-tongue");

    public static readonly PartGroup Nose = new("NoseButtons", null, "nose-round", "nose-heart", "nose-kitten", "nose-freckles");

    public static readonly PartGroup Accessory = new("AccessoryButtons", DollSlots.Accessory, "crown", "hat", "bow", "wreath");

    /// <summary>In the order of the choice lists.</summary>
    public static readonly IReadOnlyList<PartGroup> All = [Colour, Hair, Eyes, Mouth, Nose, Accessory];

    /// <summary>The place in the choice lists of the group with that tag, or -1.</summary>
    public static int IndexOf(string? tag) => All.Select(group => group.Tag).ToList().IndexOf(tag ?? "");
}
