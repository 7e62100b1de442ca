namespace Pelora.Driver;

/// <summary>What the driven app has on screen.</summary>
public static class Looking
{
    private static readonly Viewport UsualWindow = new(1280, 720);

    extension(TestApp app)
    {
        public bool Shows<T>()
            where T : class => Stage.Find<T>() is not null;

        /// <summary>Whether a node of that name is active.</summary>
        public bool Shows(string name) => Stage.Find(name) is not null;

        /// <summary>Whether an active label holds the text.</summary>
        public bool ShowsText(string text) => Stage.FindAll<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

        public bool HasLogged(string text) => app.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

        /// <summary>Runs frames until a <typeparamref name="T"/> is active, and returns it.</summary>
        public T WaitFor<T>(float atMostSeconds = 60)
            where T : class
        {
            app.WaitUntil(app.Shows<T>, atMostSeconds, $"a {typeof(T).Name}");
            return Stage.Require<T>();
        }

        public void WaitForScene(string name) => app.WaitUntil(() => Stage.SceneName == name, description: $"the scene '{name}'");

        /// <summary>Puts a tree in the scene and runs a frame, so that it has started.</summary>
        public T Show<T>(T tree)
            where T : ISceneObject
        {
            Stage.Scene.Add(tree.Node);
            app.Step();
            return tree;
        }

        public void SaveScreenshot(string file, Viewport? window = null) =>
            File.WriteAllBytes(file, Renderer.CapturePng(window ?? UsualWindow));
    }
}
