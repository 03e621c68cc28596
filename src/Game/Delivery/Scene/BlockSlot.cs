namespace IdleWorlds.Game.Delivery;

/// <summary>A lot of a city plan: block column and row, and the slot within the block.</summary>
internal readonly record struct BlockSlot(int Column, int Row, LotSlot Slot);
