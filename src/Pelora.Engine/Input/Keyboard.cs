namespace Pelora.Engine.Input;

/// <summary>The keys that edit a text.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
}

/// <summary>Something that can be typed into.</summary>
public interface IKeyboardTarget : ISceneObject
{
    /// <summary>Typed or pasted text.</summary>
    void Type(string text);

    void Press(EditKey key);

    /// <summary>Called at once, so that what ends an edit can enable the very button whose press ended it.</summary>
    void LoseFocus();
}

/// <summary>Where typing goes.</summary>
public static class Keyboard
{
    /// <summary>The target of typing, until it is hidden or a press lands outside it.</summary>
    public static IKeyboardTarget? Focus
    {
        get => RunState.Of<State>().Focus is { IsAlive: true, Node.IsActiveOnStage: true } focus ? focus : null;
        set
        {
            var before = Focus;
            RunState.Of<State>().Focus = value;
            if (before != value)
            {
                before?.LoseFocus();
            }
        }
    }

    private sealed class State
    {
        public IKeyboardTarget? Focus { get; set; }
    }
}
