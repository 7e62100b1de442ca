namespace Pelora.Game.Kit.Effects;

/// <summary>Brings scenery to life in one word: <c>new Image(cloud).At(300, 380).Drifting(80)</c>.</summary>
public static class IdleMotions
{
    /// <summary>Floats up and down.</summary>
    public static T Bobbing<T>(this T target, float height = 10, float seconds = 2.4f)
        where T : ISceneObject => target.Waving(seconds, (node, from, to) => node.Position += (0, height * (to - from)));

    /// <summary>Rocks about its pivot.</summary>
    public static T Swaying<T>(this T target, float degrees = 3, float seconds = 3.2f)
        where T : ISceneObject => target.Waving(seconds, (node, from, to) => node.Rotation += degrees * (to - from));

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static T Pulsing<T>(this T target, float share = 0.05f, float seconds = 1.2f)
        where T : ISceneObject => target.Waving(seconds, (node, from, to) => node.Scale *= (1 + share * to) / (1 + share * from));

    /// <summary>Wanders slowly to either side.</summary>
    public static T Drifting<T>(this T target, float distance = 60, float seconds = 24)
        where T : ISceneObject => target.Waving(seconds, (node, from, to) => node.Position += (distance * (to - from), 0));

    private static T Waving<T>(this T target, float seconds, IdleMotion.Step step)
        where T : ISceneObject => target.With(new IdleMotion(seconds, step));
}
