namespace Pelora.Game.Home.Tournament;

/// <summary>What the tournament keeps for the whole run.</summary>
public static class TournamentDataContainer
{
    /// <summary>The dolls of the current game, in the order in which they were chosen.</summary>
    public static List<DollData> selectionDollsData => Kept.Dolls;

    public static Node? popupParent => Kept.PopupParent;

    public static TournamentDataContainerPrefKey tournamentDataContainerPrefKey => Kept.Keys;

    private static State Kept => RunState.Of<State>();

    public static void InjectParentTransform(Node parent)
    {
        if (popupParent is not { IsAlive: true })
        {
            Kept.PopupParent = parent;
        }
    }

    public static void InjectTournamentDataContainerPrefKey(TournamentDataContainerPrefKey record) => Kept.Keys = record;

    private sealed class State
    {
        public List<DollData> Dolls { get; } = [];

        public Node? PopupParent { get; set; }

        public TournamentDataContainerPrefKey Keys { get; set; } = new();
    }
}
