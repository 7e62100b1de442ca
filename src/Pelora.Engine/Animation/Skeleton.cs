namespace Pelora.Engine.Animation;

/// <summary>
/// A figure of pictures carried by bones, drawn as children of its node in the order they were added. Animations play on
/// numbered tracks, a higher one posing over a lower one, and every change of animation is a short cross-fade.
/// </summary>
public sealed class Skeleton(params IReadOnlyList<SkeletonAnimation> animations) : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly OrderedDictionary<string, Bone> _bones = [];
    private readonly Dictionary<string, Slot> _slots = [];
    private readonly List<SlotLayer> _layers = [];
    private readonly List<(Node Holder, Bone Bone, Vec2 Place, Vec2 Scale)> _carried = [];
    private readonly List<Track?> _tracks = [];
    private float _fadeLeft;
    private bool _hasMoved;

    /// <summary>Raised when an animation ends, and after every pass of a looping one.</summary>
    public event Action<Track>? Completed;

    /// <summary>Raised each frame once the tracks have posed it, with the seconds passed, for touches that go on top.</summary>
    public event Action<float>? Posed;

    public float TimeScale { get; set; } = 1;

    /// <summary>Holds every animation where it is; attachments and colours can still be changed.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Goes on while the time scale holds the game.</summary>
    public bool IsRealTime { get; set; }

    public Bone Bone(string name) => _bones[name];

    public Slot Slot(string name) => _slots[name];

    /// <summary>Adds a joint at a place in the skeleton's space.</summary>
    public Bone AddBone(string name, Vec2 origin = default, Bone? parent = null)
    {
        _bones.Add(name, new Bone(origin, parent));
        return _bones[name];
    }

    /// <summary>Adds a layer of the named slot in front of all so far, centred on a place in the skeleton's space.</summary>
    public SlotLayer AddLayer(string slot, Bone bone, Vec2 centre, bool isMirrored = false)
    {
        _slots.TryAdd(slot, new Slot());
        var layer = new SlotLayer(_slots[slot]);
        _layers.Add(layer);
        Hold(layer.Image.Named(slot), bone, centre, (isMirrored ? -1 : 1, 1));
        return layer;
    }

    /// <summary>Makes a bone carry a node in front of all so far; the node's position counts from the joint.</summary>
    public T Carry<T>(Bone bone, T node)
        where T : Node
    {
        Hold(node, bone, bone.Origin, Vec2.One);
        return node;
    }

    public Track? TrackAt(int track) => track < _tracks.Count ? _tracks[track] : null;

    public Track SetAnimation(int track, string name, bool loop) => SetAnimation(
        track,
        animations.FirstOrDefault(known => known.Name == name) ?? throw new ArgumentException($"No animation is named '{name}'."),
        loop);

    public Track SetAnimation(int track, SkeletonAnimation animation, bool loop)
    {
        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        BeginFade();
        return _tracks[track] = new Track(animation, loop);
    }

    public void ClearTrack(int track)
    {
        if (TrackAt(track) is not null)
        {
            BeginFade();
            _tracks[track] = null;
        }
    }

    /// <summary>Puts every bone and expression at rest; an animation calls it to hide the tracks under its own.</summary>
    public void ResetPose()
    {
        foreach (var bone in _bones.Values)
        {
            bone.Reset();
        }

        foreach (var slot in _slots.Values)
        {
            slot.Expression = null;
        }
    }

    protected override void OnCreate() => Show(0);

    protected override void OnFrameEnd()
    {
        var seconds = IsFrozen ? 0 : (IsRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        for (var i = 0; i < _tracks.Count && seconds > 0; i++)
        {
            if (_tracks[i] is { } track && track.Advance(seconds))
            {
                Log.Guard(Completed, track);
            }
        }

        _hasMoved |= seconds > 0;
        _fadeLeft = Math.Max(0, _fadeLeft - seconds);
        Show(seconds);
    }

    private void Hold(Node node, Bone bone, Vec2 place, Vec2 scale) =>
        _carried.Add((Node.Add(new Node("Joint") { Position = place, Scale = scale }.With(node)), bone, place, scale));

    // What is set before the figure first moves is its opening pose, so there is nothing to fade from.
    private void BeginFade()
    {
        _fadeLeft = _hasMoved ? FadeSeconds : 0;
        foreach (var bone in _bones.Values)
        {
            bone.BeginFade();
        }
    }

    private void Show(float seconds)
    {
        ResetPose();
        foreach (var track in _tracks)
        {
            track?.Animation.Pose(this, track.Progress);
        }

        Posed?.Invoke(seconds);
        var share = Ease.InOutSine.At(1 - _fadeLeft / FadeSeconds);
        foreach (var bone in _bones.Values)
        {
            bone.Settle(share);
        }

        PlaceParts();
    }

    private void PlaceParts()
    {
        foreach (var (holder, bone, place, scale) in _carried)
        {
            holder.Position = place.Transformed(bone.Matrix);
            holder.Rotation = bone.TotalRotation;
            holder.Scale = bone.TotalScale * scale;
            holder.Alpha = bone.TotalAlpha;
        }

        foreach (var layer in _layers)
        {
            layer.Refresh();
        }
    }
}
