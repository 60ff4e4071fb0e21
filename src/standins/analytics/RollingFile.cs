namespace Dovoru.StandIns;

/// <summary>
/// A file of records that never outgrows its limit: a full one replaces the one older file beside it. Any thread may append.
/// </summary>
public sealed class RollingFile(string path, int byteLimit = 1 << 20)
{
    readonly Lock gate = new();
    bool hasFailed;

    public void Append(string record)
    {
        lock (gate)
        {
            try
            {
                byte[] bytes = System.Text.Encoding.UTF8.GetBytes(record[..Math.Min(record.Length, byteLimit / 4)] + "\n");
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > byteLimit)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                WarnOnce(fault);
            }
        }
    }

    // Never an error, which would itself be appended to the crash file.
    void WarnOnce(Exception fault)
    {
        if (!hasFailed)
        {
            hasFailed = true;
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {fault.Message}");
        }
    }
}
