using System.Text;

namespace Hideout.Engine;

/// <summary>
/// Reads a file's text up to a cap, counting the bytes as they come: a device or a pipe reports no
/// length, so the length stated up front cannot be trusted to bound the read.
/// </summary>
public static class BoundedRead
{
    /// <summary>The file's UTF-8 text; throws <see cref="InvalidDataException"/> once it passes <paramref name="maxBytes"/>.</summary>
    public static string Text(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        var body = new MemoryStream();
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (body.Length + read > maxBytes) throw new InvalidDataException($"larger than {maxBytes} bytes: {path}");
            body.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }
}
