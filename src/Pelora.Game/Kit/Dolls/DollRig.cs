/*
 * Hangs a doll's pictures on a skeleton, all in the constructor: bones first, then layers from the
 * back of the doll to the front. Part puts the doll's own picture on a new layer, Pair does so for
 * a left and a right bone, and both go through Layer. The DollLook decides which pictures are
 * drawn and in which slot. Later, AddAttachment and AddBackHair add pictures to layers kept from
 * construction and make no new ones.
 */
using Pelora.Engine.Animation;

namespace Pelora.Game.Kit.Dolls;

/// <summary>
/// Builds the one rig that all dolls share. Each picture is centred on its part's place, counted from the feet, so a new
/// picture of any size fits as long as it is drawn around the same point.
/// </summary>
public sealed class DollRig
{
    public static readonly Vec2 HeadCentre = (0, 215);
    public static readonly Vec2 BackHairCentre = (0, 226);
    public static readonly Vec2 HairCentre = (0, 252);
    public static readonly Vec2 EyesCentre = (0, 218);
    public static readonly Vec2 NoseCentre = (0, 199);
    public static readonly Vec2 MouthCentre = (0, 176);
    public static readonly Vec2 AccessoryCentre = (0, 290);

    private static readonly Vec2 BodyCentre = (0, 100);

    private readonly Skeleton _skeleton;
    private readonly DollLook _look;
    /// <summary>
    /// Kept even when the look has no back picture, so that a hair attachment can still be given
    /// one.
    /// </summary>
    private readonly SlotLayer _backHair;
    /// <summary>
    /// Keyed by slot name and filled in AddHead. A slot other than hair, eyes, mouth, nose or
    /// accessory makes AddAttachment throw a KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, SlotLayer> _headLayers = [];

    internal DollRig(Skeleton skeleton, DollLook look)
    {
        (_skeleton, _look) = (skeleton, look);
        // Layer looks its bone up by name, so the bones must exist before the first layer. The
        // calls below run from back to front: moving one changes what covers what.
        AddBones();
        Layer(DollSlots.Shadow, DollBones.Ground, (0, -2)).Attach(Slot.Own, DollLook.Shared("shadow"));
        Part(DollSlots.Trim, DollBones.Tail, (-78, 106), "tail", look.HasTail);
        _backHair = Layer(DollSlots.Hair, DollBones.Head, BackHairCentre);
        AddBackHair();
        AddBody();
        AddHead();
        AddArms();
        skeleton.Slot(DollSlots.Body).Color = look.Dye ?? Color.White;
    }

    /// <summary>
    /// Adds an attachment to the hair, eyes, nose, mouth or accessory slot, to be shown by setting the slot's attachment.
    /// New eyes still blink and a new mouth still talks, with the doll's own pictures.
    /// </summary>
    public void AddAttachment(string slot, string name, Sprite picture, Vec2 offset = default)
    {
        var layer = _headLayers[slot].Attach(name, picture, offset: offset);
        if (slot == DollSlots.Eyes)
        {
            // Goes under the same name, so a blink finds a closed picture for the new eyes too.
            // The offset is not passed on: this picture stays at the layer's own centre.
            layer.Attach(name, _look.Picture("eyes-closed"), Expressions.Closed);
        }
        else if (slot == DollSlots.Mouth)
        {
            layer.Attach(name, DollLook.Shared("mouth-open"), Expressions.Open);
        }
    }

    /// <summary>Gives a hair attachment a picture behind the head and body as well.</summary>
    public void AddBackHair(string name, Sprite picture, Vec2 offset = default) => _backHair.Attach(name, picture, offset: offset);

    /// <summary>
    /// Joints are counted from the feet, like the pictures, and not from the parent bone: the face
    /// at 215 lies 59 above the head's joint at 156.
    /// </summary>
    private void AddBones()
    {
        _skeleton.AddBone(DollBones.Ground);
        var feet = _skeleton.AddBone(DollBones.Feet);
        var body = _skeleton.AddBone(DollBones.Body, (0, 62), feet);
        var head = _skeleton.AddBone(DollBones.Head, (0, 156), body);
        _skeleton.AddBone(DollBones.Face, HeadCentre, head);
        _skeleton.AddBone(DollBones.LeftLeg, (-24, 62), feet);
        _skeleton.AddBone(DollBones.RightLeg, (24, 62), feet);
        _skeleton.AddBone(DollBones.LeftArm, (-42, 132), body);
        _skeleton.AddBone(DollBones.RightArm, (42, 132), body);
        _skeleton.AddBone(DollBones.LeftBraid, (-82, 192), head);
        _skeleton.AddBone(DollBones.RightBraid, (82, 192), head);
        _skeleton.AddBone(DollBones.Tail, (-36, 72), body);
    }

    private void AddBackHair()
    {
        if (_look.HasBack)
        {
            _backHair.Attach(Slot.Own, _look.Picture("back"));
        }

        if (_look.HasBraids)
        {
            Pair(DollSlots.Hair, DollBones.LeftBraid, DollBones.RightBraid, (88, 144), "braid");
        }
    }

    private void AddBody()
    {
        Pair(DollSlots.Trim, DollBones.LeftLeg, DollBones.RightLeg, (24, 36), "leg");
        // With a dye, the cloth takes the tinted body slot and the body goes to trim, out of the
        // colour's reach. Without one, the cloth layer stays empty and the body picture takes the
        // body slot, whose colour is then white.
        Part(DollSlots.Body, DollBones.Body, BodyCentre, "cloth", _look.Dye is not null);
        Part(_look.Dye is null ? DollSlots.Body : DollSlots.Trim, DollBones.Body, BodyCentre, "body");
    }

    private void AddHead()
    {
        Part(DollSlots.Head, DollBones.Head, HeadCentre, "head");
        _headLayers[DollSlots.Eyes] = Part(DollSlots.Eyes, DollBones.Face, EyesCentre, "eyes-open")
            .Attach(Slot.Own, _look.Picture("eyes-closed"), Expressions.Closed)
            .Attach(Slot.Own, _look.Picture("eyes-happy"), Expressions.Happy)
            .Attach(Slot.Own, _look.Picture("eyes-sad"), Expressions.Sad);
        _headLayers[DollSlots.Mouth] = Layer(DollSlots.Mouth, DollBones.Face, MouthCentre - (0, _look.MouthDrop))
            .Attach(Slot.Own, DollLook.Shared("mouth-smile"))
            .Attach(Slot.Own, DollLook.Shared("mouth-open"), Expressions.Open)
            .Attach(Slot.Own, DollLook.Shared("mouth-wide"), Expressions.Wide)
            .Attach(Slot.Own, DollLook.Shared("mouth-sad"), Expressions.Sad);
        _headLayers[DollSlots.Nose] = Part(DollSlots.Nose, DollBones.Face, NoseCentre, "nose");
        _headLayers[DollSlots.Hair] = Part(DollSlots.Hair, DollBones.Head, HairCentre, "hair", _look.HasHair);
        _headLayers[DollSlots.Accessory] =
            Part(DollSlots.Accessory, DollBones.Head, AccessoryCentre, "accessory", _look.HasAccessory);
    }

    private void AddArms()
    {
        Vec2 centre = (42, 100);
        if (_look.Dye is not null)
        {
            Pair(DollSlots.Body, DollBones.LeftArm, DollBones.RightArm, centre, "sleeve");
        }

        Pair(DollSlots.Trim, DollBones.LeftArm, DollBones.RightArm, centre, "arm");
    }

    /// <summary>
    /// The left side shows the same picture mirrored, at the negated x: a right centre of (42, 100)
    /// gives (-42, 100).
    /// </summary>
    private void Pair(string slot, string leftBone, string rightBone, Vec2 rightCentre, string picture)
    {
        Layer(slot, leftBone, rightCentre * (-1, 1), isMirrored: true).Attach(Slot.Own, _look.Picture(picture));
        Part(slot, rightBone, rightCentre, picture);
    }

    /// <summary>
    /// Adds the layer even when nothing is drawn, which holds its place in the order and gives
    /// AddAttachment something to fill: a doll without an accessory can still be handed one.
    /// </summary>
    private SlotLayer Part(string slot, string bone, Vec2 centre, string picture, bool isDrawn = true)
    {
        var layer = Layer(slot, bone, centre);
        return isDrawn ? layer.Attach(Slot.Own, _look.Picture(picture)) : layer;
    }

    private SlotLayer Layer(string slot, string bone, Vec2 centre, bool isMirrored = false) =>
        _skeleton.AddLayer(slot, _skeleton.Bone(bone), centre, isMirrored);
}
