namespace Pelora.Game.Kit.Dolls;

/// <summary>The names of a doll's slots.</summary>
public static class DollSlots
{
    public const string Hair = "m (1)";
    public const string Eyes = "c (1)";
    public const string Mouth = "d (1)";
    public const string Accessory = "l1";
    public const string Nose = "nose";

    /// <summary>The clothes. Pelora's are drawn white, so this slot's colour is the colour of her dress and sleeves.</summary>
    public const string Body = "body";

    /// <summary>The face, with the ears.</summary>
    public const string Head = "head";

    public const string Shadow = "shadow";

    /// <summary>Everything that is never swapped or tinted.</summary>
    internal const string Trim = "trim";
}
