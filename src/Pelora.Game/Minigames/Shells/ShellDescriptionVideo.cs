namespace Pelora.Game.Minigames.Shells;

/// <summary>Creates a description video from its template.</summary>
public abstract class ShellDescriptionVideo
{
    public Node PlayVideo(string path) => Resources.Instantiate(path);
}
