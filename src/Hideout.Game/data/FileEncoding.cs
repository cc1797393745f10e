namespace Hideout.Game;

/// <summary>What a file's byte-order mark says it is; None when it has no mark we know.</summary>
public enum FileEncoding { None, UTF8, UTF16BigEndian, UTF16LittleEndian, UTF32BigEndian, UTF7 }
