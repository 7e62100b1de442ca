using Pelora.Game.Kit.Dolls;
using Pelora.Game.Minigames.Dragging;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.DollMaking;

/// <summary>How each item looks: on its button, on the doll, and in the hand that pulls it off.</summary>
internal static class Wardrobe
{
    /// <summary>The doll's sorting order: above back hair that is being pulled, and under every other handle.</summary>
    public const int DollOrder = 2;

    private static readonly Color[] Dyes = [Palette.Pomegranate, Palette.Saffron, Palette.Lapis, Palette.Plum];
    private static readonly Color Undyed = Color.Hex(0xE8DCC8);
    private static readonly Vec2 AccessoryLift = (0, 22);
    private static readonly Vec2 IconRoom = (124, 104);

    /// <summary>Pelora before anything is chosen, with every item ready in her slots.</summary>
    public static Doll PlainDoll()
    {
        var doll = new Doll(DollName.charcter.pelora);
        foreach (var group in PartGroup.All.Where(group => group.Slot is not null))
        {
            doll.Skeleton.Slot(group.Slot!).Attachment = PartGroup.Bare;
            foreach (var tag in group.Items)
            {
                doll.Rig.AddAttachment(group.Slot!, tag, Picture(tag), group == PartGroup.Accessory ? AccessoryLift : Vec2.Zero);
            }
        }

        Array.ForEach(PartGroup.Hair.Items, tag => doll.Rig.AddBackHair(tag, Picture(tag + "-back")));
        doll.Rig.AddAttachment(DollSlots.Eyes, PartGroup.Bare, Picture("eyes-bare"));
        doll.Rig.AddAttachment(DollSlots.Mouth, PartGroup.Bare, Picture("mouth-bare"));
        doll.Skeleton.Slot(DollSlots.Nose).Attachment = null;
        doll.Skeleton.Slot(DollSlots.Body).Color = Undyed;
        return doll;
    }

    public static void Dye(Doll doll, string tag) => doll.Skeleton.Slot(DollSlots.Body).Color = DyeOf(tag);

    public static Node Icon(PartGroup group, string tag)
    {
        if (group == PartGroup.Colour)
        {
            return new Node().Scaled(0.82f).With(
                new Image(OfPelora("cloth")) { Color = DyeOf(tag) }, new Image(OfPelora("body")));
        }

        if (group == PartGroup.Hair)
        {
            return new Node().Scaled(0.52f).With(
                new Image(Picture(tag + "-back")).At(DollRig.BackHairCentre - DollRig.HeadCentre),
                new Image(OfPelora("head")),
                new Image(Picture(tag)).At(DollRig.HairCentre - DollRig.HeadCentre));
        }

        var picture = new Image(Picture(tag));
        return picture.Scaled(MathF.Min(2.6f, MathF.Min(IconRoom.X / picture.Size.X, IconRoom.Y / picture.Size.Y)));
    }

    /// <summary>An item's copy, for a parent that the doll's face carries.</summary>
    public static Node Worn(Doll doll, PartGroup group, string tag)
    {
        var (centre, handle) = FitOf(group);
        var picture = new Node("Picture").At(centre - handle.Centre).With(new Image(Picture(tag)));
        if (group == PartGroup.Hair)
        {
            picture.Add(new Image(Picture(tag + "-back")) { SortingOrder = DollOrder - 1 }.At(DollRig.BackHairCentre - centre));
        }

        // In the groups' own order the nose's small handle lies over the eyes' and the mouth's, and all lie over the hair's.
        var order = DollOrder + PartGroup.IndexOf(group.Tag);
        var copy = new Node { Tag = tag, Size = handle.Size, SortingOrder = order }.At(handle.Centre - DollRig.HeadCentre).With(
            picture, new Touchable(), new PressFeedback { Sound = SoundEffects.Pick },
            new DragObject { typeOfGame = TypeOfGame.makeDoll });
        return group.Slot is null
            ? copy
            : copy.With(new WornItem { slot = doll.Skeleton.Slot(group.Slot), picture = picture.Hidden() });
    }

    /// <summary>Where a group's pictures are centred and where a finger takes hold of them, counted from the feet.</summary>
    private static (Vec2 Centre, Rect Handle) FitOf(PartGroup group) =>
        group == PartGroup.Hair ? (DollRig.HairCentre, Rect.Around((0, 220), (250, 190)))
        : group == PartGroup.Eyes ? (DollRig.EyesCentre, Rect.Around((0, 220), (110, 50)))
        : group == PartGroup.Mouth ? (DollRig.MouthCentre, Rect.Around((0, 162), (80, 50)))
        : group == PartGroup.Nose ? (DollRig.NoseCentre, Rect.Around((0, 197), (36, 26)))
        : (DollRig.AccessoryCentre + AccessoryLift, Rect.Around((0, 316), (170, 90)));

    private static Color DyeOf(string tag) => Dyes[Array.IndexOf(PartGroup.Colour.Items, tag)];

    private static Sprite Picture(string name) => Sprite.Load(DollMakingScene.Art + name);

    private static Sprite OfPelora(string part) => Sprite.Load("Shared/Dolls/Pelora/" + part);
}
