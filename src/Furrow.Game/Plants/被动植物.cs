namespace Furrow.Game.Plants;

/// <summary>A plant that only stands there: the carriers, and the bolete, whose poison the zombie handles.</summary>
public sealed class 被动植物 : 植物基类;
