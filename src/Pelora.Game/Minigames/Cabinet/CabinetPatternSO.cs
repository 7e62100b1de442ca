namespace Pelora.Game.Minigames.Cabinet;

/// <summary>One level's cabinets and what can be in them. As a settings asset it remembers the prize's last place for the run.</summary>
public abstract class CabinetPatternSO(CabinetLayout layout)
{
    public List<ITemplate<Node>> contentOfCabinets = layout.Contents;

    /// <summary>For each cabinet, a node whose position is where its content stands.</summary>
    public List<Node> cabinets = layout.Places;

    /// <summary>For each cabinet, a node named like the one that its content goes under.</summary>
    public List<Node> cabinetContentHolders = layout.Holders;

    public AudioClip celebrateMusicClip = layout.Praise;
    public ITemplate<Node> prizeObject = layout.Prize;

    public AudioClip CelebrateMusicClip => celebrateMusicClip;

    public ITemplate<Node> PrizeObject => prizeObject;

    public int LastIndexOfAnswer { get; set; } = -1;

    public virtual ITemplate<Node> GetContentOfCabinet(int indx) => contentOfCabinets[indx];

    public virtual Vec2 GetPositionOfCabinet(int index) => cabinets[index].Position;

    public virtual string GetNameOfContentHolder(int index) => cabinetContentHolders[index].Name;
}
