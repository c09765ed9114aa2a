namespace Mobbit.World;

/// <summary>The area-change hook: (area left, area entered, done); whoever runs it must call done when finished.</summary>
public delegate void ChangeAreaFCB(GameAreaType from, GameAreaType to, Action done);
