/*
 * Keeps one fault at most in force: Change clears the previous one before it draws the next, and
 * Clear restarts the server if Change had stopped it. StopLagging ends a lag but leaves other
 * faults in place. The draws share the caller's Random, so adding or reordering one changes the
 * rest of a seed's run.
 */
namespace Pelora.Driver.Toddling;

/// <summary>The network as a family has it: mostly there, but also gone, slow or talking nonsense.</summary>
internal sealed class Weather(TestApp app, Random chance, bool mayLag)
{
    private static readonly TimeSpan RealPause = TimeSpan.FromMilliseconds(1);

    private bool _isDown;

    public string Change()
    {
        Clear();
        // Cases 8 and 9 come up only with mayLag; 4 to 7 fall to the default, so without lag half
        // the draws bring good weather.
        switch (chance.Next(mayLag ? 10 : 8))
        {
            case 0:
                _isDown = true;
                app.Server.Stop();
                return "the server goes down";
            case 1:
                Network.IsReachable = false;
                return "the network goes";
            case 2 or 3:
                var (fault, path) = (chance.Pick(Enum.GetValues<ReplyFault>()), PathSeen());
                app.Server.Garble(path, fault);
                return $"the server answers '{path}' with {fault}";
            case 8 or 9:
                var lag = TimeSpan.FromSeconds(chance.Pick([1, 4, 60]));
                Lag(lag);
                return $"the server answers after {lag}";
            default:
                return "the server is well";
        }
    }

    public void StopLagging()
    {
        if (!app.WaitsForIo)
        {
            Clear();
        }
    }

    // The app's clock runs far faster than the real one, so work in flight is given a moment in each frame.
    private static void LetIoRun(float _) => Io.WaitUntilIdle(RealPause);

    /// <summary>
    /// Sorted, so that the pick does not depend on the order in which requests happened to arrive.
    /// </summary>
    private string PathSeen() => app.Server.Requests is [_, ..] seen && chance.Next(2) == 0
        ? chance.Pick([.. seen.Select(request => request.Path).Distinct().Order()])
        : "";

    private void Lag(TimeSpan lag)
    {
        app.WaitsForIo = false;
        app.Stepped += LetIoRun;
        app.Server.Script("", async (context, server) =>
        {
            var due = app.WallClock.GetUtcNow() + lag;
            // Clear sets WaitsForIo, which frees a request already held here; removing the script
            // affects only later requests.
            while (!app.WaitsForIo && app.WallClock.GetUtcNow() < due)
            {
                await Task.Delay(RealPause, context.RequestAborted);
            }

            await server(context);
        });
    }

    private void Clear()
    {
        app.Server.ClearScripts();
        app.WaitsForIo = true;
        app.Stepped -= LetIoRun;
        Network.IsReachable = true;
        if (_isDown)
        {
            _isDown = false;
            app.Server.Start();
        }
    }
}
