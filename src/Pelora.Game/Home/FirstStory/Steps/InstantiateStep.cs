namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Makes a passing effect, which a skip leaves out.</summary>
public sealed class InstantiateStep : Step
{
    public required ITemplate<ISceneObject> stepObject;
    public required Node objectTransform;
    public float time;

    public override void RunStep()
    {
        stepObject.Instantiate(objectTransform);
        EndAfter(time);
    }
}
