namespace Pelora.Game.Kit.Dolls;

/// <summary>The names of a doll's bones; left and right are as the child sees them.</summary>
public static class DollBones
{
    public const string Ground = "ground";
    public const string Feet = "feet";
    public const string Body = "body";
    public const string Head = "head";
    public const string Face = "face";
    public const string LeftArm = "left arm";
    public const string RightArm = "right arm";
    public const string LeftLeg = "left leg";
    public const string RightLeg = "right leg";
    public const string LeftBraid = "left braid";
    public const string RightBraid = "right braid";
    public const string Tail = "tail";
}
