namespace Pelora.Game.Core.Diagnostics;

/// <summary>The debug panel's way back to a fresh install; downloads stay in their cache.</summary>
public sealed class Functions : Component
{
    public required Button clearData;

    public void ClearData() => Prefs.DeleteAll();

    protected override void OnCreate() => clearData.Clicked += ClearData;
}
