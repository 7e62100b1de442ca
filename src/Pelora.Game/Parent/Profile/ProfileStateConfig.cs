namespace Pelora.Game.Parent.Profile;

/// <summary>What the profile says and offers in one state of the account; "userName" stands for the child's first name.</summary>
public sealed record ProfileStateConfig(string description, params ITemplate<BaseProfileButton>[] buttons)
{
    public static string PathOf(int state) => $"Profile/Configs/State{state}Config";
}
