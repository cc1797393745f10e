namespace Hideout.Game;

/// <summary>What the screen watch asks of the bot this frame.</summary>
internal enum ScreenVerdict { Fine, TakeWayOut, GiveUp }
