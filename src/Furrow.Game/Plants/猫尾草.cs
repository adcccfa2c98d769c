namespace Furrow.Game.Plants;

/// <summary>The angler, who flicks plain darts.</summary>
public sealed class 猫尾草 : 追踪射手;
