using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>What every home is made of: the button over it, and its doll's greeting and idling.</summary>
public sealed record HomeParts(Button Button, SingleAnimationPlayer Greeting, MultipleAnimationPlayer? Idle);
