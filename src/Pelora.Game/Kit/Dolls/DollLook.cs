namespace Pelora.Game.Kit.Dolls;

/// <summary>Where one doll's pictures are, and which of the rig's optional parts it has.</summary>
internal sealed record DollLook(string Folder)
{
    public bool HasBack { get; init; }

    public bool HasHair { get; init; } = true;

    public bool HasAccessory { get; init; } = true;

    public bool HasBraids { get; init; }

    public bool HasTail { get; init; }

    /// <summary>Set for a doll whose cloth is a white picture of its own, to be dyed.</summary>
    public Color? Dye { get; init; }

    public float MouthDrop { get; init; }

    /// <summary>How fast it breathes, which also keeps a row of dolls from moving as one.</summary>
    public float Pace { get; init; } = 1;

    public static DollLook Of(DollName.charcter id) => id switch
    {
        DollName.charcter.pelora => new("Pelora") { HasBack = true, HasBraids = true, Dye = Palette.Pomegranate },
        DollName.charcter.dribo => new("Dribo") { Pace = 0.86f },
        DollName.charcter.veska => new("Veska") { HasBack = true, Pace = 0.93f },
        DollName.charcter.torrin => new("Torrin") { Pace = 1.12f },
        DollName.charcter.lumbit => new("Lumbit") { HasBack = true, HasHair = false, MouthDrop = 8, Pace = 0.8f },
        DollName.charcter.fenno => new("Fenno") { HasBack = true, HasAccessory = false, HasTail = true, Pace = 1.2f },
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    public static Sprite Shared(string part) => Sprite.Load($"Shared/Dolls/{part}");

    public Sprite Picture(string part) => Shared($"{Folder}/{part}");
}
