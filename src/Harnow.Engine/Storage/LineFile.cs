using System.Text;

namespace Harnow.Engine;

/// <summary>
/// A file of lines in the data folder that stays bounded: when full, it becomes "name.1" and a new one begins.
/// </summary>
public sealed class LineFile(string relativePath, int maxBytes = 1 << 20)
{
    private readonly string _path = DataFolder.PathOf(relativePath);
    private bool _hasFailed;

    public void Append(string line)
    {
        if (_hasFailed) return;
        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists) file.Directory!.Create();
            else if (file.Length >= maxBytes) file.MoveTo(_path + ".1", overwrite: true);
            File.AppendAllBytes(_path, Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            _hasFailed = true;
            DataFolder.ReportWriteFailure(exception);
        }
    }
}
