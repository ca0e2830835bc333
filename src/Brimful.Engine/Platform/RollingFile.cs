using System.Text;

namespace Brimful.Engine.Platform;

/// <summary>A file of lines that never passes its limit: when full it becomes the one previous file and starts afresh.</summary>
internal sealed class RollingFile(string path, long limit)
{
    private readonly string _previousPath = Path.ChangeExtension(path, "previous" + Path.GetExtension(path));
    private readonly Lock _gate = new();

    /// <summary>False when the line could not be written. Logs nothing: the log itself is such a file.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > limit)
            return false;

        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (file.Exists && (file.LinkTarget is not null || file.Length + bytes.Length > limit))
                    File.Move(path, _previousPath, overwrite: true);
                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception error) when (DataFolder.IsFileFault(error))
            {
                return false;
            }
        }
    }
}
