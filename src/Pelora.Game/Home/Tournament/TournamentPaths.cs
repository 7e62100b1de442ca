/*
 * Builds the strings under which TournamentFeature registers content and other classes ask for it,
 * so that both sides spell them alike. The doll's name is inserted unchanged:
 * QuestionPopup("Dribo") gives "Popups/TournamentDriboGamePopup", and a different spelling or case
 * gives a different key.
 */
namespace Pelora.Game.Home.Tournament;

/// <summary>Where the tournament's popups, assets, pictures and voices are found.</summary>
public static class TournamentPaths
{
    public const string Selection = "Popups/TournamentPlayerSelectionPopup";
    public const string GameScreen = "Popups/TournamentGamePopup";
    public const string Result = "Popups/TournamentPointPopup";
    public const string Art = "Home/Tournament/";

    public static string QuestionPopup(string dollName) => $"Popups/Tournament{dollName}GamePopup";

    public static string Doll(string dollName) => $"Configs/{dollName}Data";

    public static string Questions(string dollName) => $"Configs/{dollName}Questions";

    public static string QuestionOrder(string dollName) => $"Configs/{dollName}QuestionOrder";

    public static AudioClip Voice(string name) => AudioClip.Load($"{Art}Voices/{name}");
}
