namespace Pelora.Game.Home.Tournament;

/// <summary>The names of the tournament's stored values; the first two follow a doll's name.</summary>
public sealed class TournamentDataContainerPrefKey
{
    public readonly string keyShowAnswer = "keyShowAnswer";
    public readonly string keyShowAnswerRepeat = "keyShowAnswerRepeat";
    public readonly string keyPlayTouchDollAudioClip = "keyPlayTouchDollAudioClip";
    public readonly string keyShowLumbitLuckWheel = "ShowLumbitLuckWheel";
    public readonly string keyOpenGame = "OpenGame";
    public readonly string keyHasTorrin = "keyHasTorrin";
    public readonly string keyHasLumbit = "HasLumbit";
    public readonly string keyTorrinLuckWheel = "ShowTorrinLuckWheel";
}
