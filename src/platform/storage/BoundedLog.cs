namespace Zulidance.Platform;

/// <summary>A file of lines that never outgrows twice its limit: when full, it becomes NAME.old.</summary>
public sealed class BoundedLog(DataFolder files, string name, int limitBytes = 512 * 1024) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                var path = files.PathOf(name);
                writer ??= new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 0));
                writer.WriteLine(line);
                writer.Flush();
                if (writer.BaseStream.Position < limitBytes)
                    return;
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception problem) when (DataFolder.IsFileProblem(problem))
            {
                // A full disk costs this line, not the game.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.BaseStream.Dispose();
            writer = null;
        }
    }
}
