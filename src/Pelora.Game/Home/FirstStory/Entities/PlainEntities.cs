namespace Pelora.Game.Home.FirstStory.Entities;

/// <summary>The child opens the book and goes into its picture.</summary>
public sealed class BookEntity : Entity;

/// <summary>Pelora introduces herself.</summary>
public sealed class PeloraEntity : Entity;

/// <summary>Dribo introduces himself.</summary>
public sealed class DriboEntity : Entity;

/// <summary>Veska introduces herself.</summary>
public sealed class VeskaEntity : Entity;

/// <summary>The child opens the gift, which holds the homes.</summary>
public sealed class GiftBoxEntity : Entity;

/// <summary>The road leads to the great tree.</summary>
public sealed class TreeEntity : Entity;

/// <summary>The dolls call the child into the village.</summary>
public sealed class EndStoryEntity : Entity;
