namespace Pelora.Game.Home.Tournament.Content;

/// <summary>A question as it is written down; its id names its card and its voice, and its place the backdrop.</summary>
public abstract record QuestionSheet(string Id, string Place, string Text);

/// <summary>Asks for every thing of one kind in the picture.</summary>
public sealed record FindAll(string Id, string Place, string Text, string Wanted, Thing[] Things) : QuestionSheet(Id, Place, Text);

/// <summary>Asks for one of several things, each on a dish.</summary>
public sealed record PickOne(string Id, string Place, string Text, int Right, Thing[] Choices) : QuestionSheet(Id, Place, Text);

/// <summary>Asks whether the picture holds what the card shows.</summary>
public sealed record YesOrNo(string Id, string Place, string Text, bool IsYes, Thing[] Things) : QuestionSheet(Id, Place, Text);
