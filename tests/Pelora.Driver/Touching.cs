namespace Pelora.Driver;

/// <summary>A hand on the driven app. It goes through real hit testing, so a covered or off-screen thing cannot be used.</summary>
public static class Touching
{
    private const int DragFrames = 12;
    private const float SettleSeconds = 2;

    // Shares of a node's rectangle to try, the middle first: a thing that is partly covered can still be tapped.
    private static readonly float[] Spots = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    extension(TestApp app)
    {
        /// <summary>Taps the active node of that name that a finger can reach, giving it a moment to come into view.</summary>
        public void Tap(string name) => app.TapAt(app.Reach($"'{name}'", () => Stage.FindAll<Node>().Where(node => node.Name == name)));

        public void Tap(ISceneObject target) => app.TapAt(app.Reach(target));

        /// <summary>Presses and releases at a screen point, whatever lies there.</summary>
        public void TapAt(Vec2 screenPoint, int finger = 0)
        {
            app.PressAt(screenPoint, finger);
            app.ReleaseAt(screenPoint, finger);
        }

        /// <summary>Whether a press could land on it now, and be taken.</summary>
        public bool CanReach(ISceneObject target) => SpotOn(target.Node) is not null;

        public bool CanReach(string name) => Stage.FindAll<Node>().Any(node => node.Name == name && app.CanReach(node));

        /// <summary>Carries a thing until the finger is over another.</summary>
        public void Drag(ISceneObject thing, ISceneObject onto) => app.Drag(thing, onto.Node.GlobalPosition);

        public void Drag(ISceneObject thing, Vec2 globalPoint) => app.Swipe(app.Reach(thing), Camera.ToScreen(globalPoint));

        /// <summary>Moves a finger between two screen points; without <paramref name="fling"/> it rests before it lifts.</summary>
        public void Swipe(Vec2 from, Vec2 to, bool fling = false)
        {
            app.PressAt(from);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                app.MoveTo(Vec2.Lerp(from, to, (float)frame / DragFrames));
            }

            app.Wait(fling ? 0 : 0.2f);
            app.ReleaseAt(to);
        }

        public void PressAt(Vec2 screenPoint, int finger = 0) => app.Send(input => input.PointerDown(finger, screenPoint));

        public void MoveTo(Vec2 screenPoint, int finger = 0) => app.Send(input => input.PointerMove(finger, screenPoint));

        public void ReleaseAt(Vec2 screenPoint, int finger = 0) => app.Send(input => input.PointerUp(finger, screenPoint));

        public void TurnWheel(Vec2 screenPoint, Vec2 notches) => app.Send(input => input.Wheel(screenPoint, notches));

        public void PressBack() => app.Send(input => input.Back());

        public void Press(EditKey key) => app.Send(input => input.Press(key));

        /// <summary>Types into whatever has the focus, a character a frame.</summary>
        public void Type(string text)
        {
            foreach (var character in text)
            {
                app.Send(input => input.Type(character.ToString()));
            }
        }

        private void Send(Action<InputQueue> post)
        {
            post(InputQueue.Current);
            app.Step();
        }

        internal Vec2 Reach(ISceneObject target) => app.Reach($"'{target.Node}'", () => [target.Node]);

        private Vec2 Reach(string what, Func<IEnumerable<Node>> candidates)
        {
            for (var waited = 0f; waited < SettleSeconds; waited += TestApp.FrameSeconds)
            {
                if (candidates().Select(SpotOn).LastOrDefault(spot => spot is not null) is { } found)
                {
                    return found;
                }

                app.Step();
            }

            var where = candidates().Select(node => Camera.ToScreen(node.GlobalRect.Centre)).ToList();
            throw new DriverException(where is [.., var point]
                ? $"{what} at {point} cannot be touched; a press there lands on '{Touches.TopmostAt(point)?.Node}'."
                : $"'{Stage.SceneName}' shows nothing named {what}.");
        }
    }

    /// <summary>A screen point at which a press would land on the node, if there is one.</summary>
    public static Vec2? SpotOn(Node node) => Spots
        .SelectMany(x => Spots.Select(y => Camera.ToScreen(node.ToGlobal(node.LocalRect.At((x, y))))))
        .Where(point => Touches.TopmostAt(point) is { TakesPresses: true } touchable && touchable.Node.IsWithin(node))
        .Cast<Vec2?>()
        .FirstOrDefault();
}
