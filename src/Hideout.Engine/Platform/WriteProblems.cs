namespace Hideout.Engine;

/// <summary>Sorts a failed write's exception into the cause the player is told.</summary>
internal static class WriteProblems
{
    public static WriteProblem Of(Exception e)
    {
        if (e is UnauthorizedAccessException) return WriteProblem.NotAllowed;
        // A write past the file size limit (EFBIG) comes as an argument error.
        if (e is ArgumentOutOfRangeException) return WriteProblem.DiskFull;
        if (e is not IOException) return WriteProblem.Other;
        return OperatingSystem.IsWindows() ? OfWindows(e.HResult & 0xFFFF) : OperatingSystem.IsMacOS() ? OfMac(e.HResult) : OfLinux(e.HResult);
    }

    // On POSIX systems the runtime gives the error number itself as the result code.
    static WriteProblem OfLinux(int errno) => errno switch
    {
        28 or 122 => WriteProblem.DiskFull, // ENOSPC, EDQUOT
        30 or 1 or 13 => WriteProblem.NotAllowed, // EROFS, EPERM, EACCES
        11 => WriteProblem.InUse, // EWOULDBLOCK: another copy holds the file's lock
        21 => WriteProblem.NotAllowed, // EISDIR: a folder stands where the file goes
        _ => WriteProblem.Other,
    };

    static WriteProblem OfMac(int errno) => errno switch
    {
        28 or 69 => WriteProblem.DiskFull,
        30 or 1 or 13 or 21 => WriteProblem.NotAllowed,
        35 => WriteProblem.InUse,
        _ => WriteProblem.Other,
    };

    static WriteProblem OfWindows(int code) => code switch
    {
        112 or 39 => WriteProblem.DiskFull, // ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL
        19 or 5 => WriteProblem.NotAllowed, // ERROR_WRITE_PROTECT, ERROR_ACCESS_DENIED
        32 or 33 => WriteProblem.InUse, // ERROR_SHARING_VIOLATION, ERROR_LOCK_VIOLATION
        _ => WriteProblem.Other,
    };
}
