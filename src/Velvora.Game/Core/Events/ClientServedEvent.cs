namespace Velvora.Game.Core.Events;

/// <summary>A facility has served a guest and earned a reward.</summary>
public readonly record struct ClientServedEvent(BaseUpgrader upgrader, bool isPlayer, Price reward) : IEvent;
