using System.Net.NetworkInformation;

namespace Pelora.Engine.Services;

/// <summary>Whether it is worth trying to reach the app's servers.</summary>
public static class Network
{
    /// <summary>False while the machine has no network and needs one. Setting it overrules the machine for this run.</summary>
    public static bool IsReachable
    {
        get => RunState.Of<State>().Forced ?? (!HasRemoteBackend || NetworkInterface.GetIsNetworkAvailable());
        set => RunState.Of<State>().Forced = value;
    }

    /// <summary>A backend on this machine is within reach with no network at all.</summary>
    public static bool HasRemoteBackend
    {
        get => RunState.Of<State>().HasRemoteBackend;
        set => RunState.Of<State>().HasRemoteBackend = value;
    }

    private sealed class State
    {
        public bool? Forced;
        public bool HasRemoteBackend;
    }
}
