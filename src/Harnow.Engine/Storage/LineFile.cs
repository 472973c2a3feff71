using System.Text;

namespace Harnow.Engine;

/// <summary>
/// A file of lines in the data folder that stays bounded: when full, it becomes "name.1" and a new one begins.
/// Lines are written in the order they were appended, by one writer beside the caller, which sets to work with the
/// next frame; <see cref="Flush"/> waits for them, and <see cref="Close"/> also ends the writer.
/// </summary>
public sealed class LineFile(string relativePath, int maxBytes = 1 << 20)
{
    private static readonly Queue<(LineFile File, object Line)> Pending = new();
    private static readonly object Gate = new();
    private static readonly Action WakeWriter = Wake;
    private static readonly EventHandler FlushAtExit = (_, _) => Flush();
    private static Thread? _writer;
    private static long _appended, _written;
    private static bool _isWakeDue;

    private readonly string _path = DataFolder.PathOf(relativePath);
    private bool _hasFailed;

    public void Append(string line) => Enqueue(line);

    /// <summary>Appends a line that the writer composes, so that the caller does not spend the time on it.</summary>
    internal void Append(Func<string> compose) => Enqueue(compose);

    /// <summary>Returns once every line appended so far, on any thread, is in its file.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            if (Thread.CurrentThread == _writer) return;
            var appended = _appended;
            Monitor.PulseAll(Gate);
            while (_written < appended) Monitor.Wait(Gate);
        }
    }

    /// <summary>
    /// Returns once every line appended so far is in its file, and lets the writer end; a later line starts another.
    /// </summary>
    public static void Close()
    {
        lock (Gate)
        {
            if (_writer is null || Thread.CurrentThread == _writer) return;
            Monitor.PulseAll(Gate);
            while (_written < _appended) Monitor.Wait(Gate);
            _writer = null;
            AppDomain.CurrentDomain.ProcessExit -= FlushAtExit;
            Monitor.PulseAll(Gate);
        }
    }

    private void Enqueue(object line)
    {
        lock (Gate)
        {
            Pending.Enqueue((this, line));
            _appended++;
            if (_writer is null)
            {
                _writer = new Thread(WriteAll) { IsBackground = true, Name = "Line files" };
                _writer.Start();
                AppDomain.CurrentDomain.ProcessExit += FlushAtExit;
            }

            // The writer wakes with the next frame, or sooner for a flush.
            if (!_isWakeDue) Wakeups.AtNextFrame(WakeWriter);
            _isWakeDue = true;
        }
    }

    private static void Wake()
    {
        lock (Gate)
        {
            _isWakeDue = false;
            Monitor.PulseAll(Gate);
        }
    }

    private static void WriteAll()
    {
        var batch = new List<(LineFile File, object Line)>();
        while (true)
        {
            lock (Gate)
            {
                while (Pending.Count == 0 && _writer == Thread.CurrentThread) Monitor.Wait(Gate);
                if (_writer != Thread.CurrentThread) return;
                batch.AddRange(Pending);
                Pending.Clear();
            }

            for (var start = 0; start < batch.Count;)
            {
                var file = batch[start].File;
                var end = start;
                while (end < batch.Count && batch[end].File == file) end++;
                file.Write(batch, start, end);
                start = end;
            }

            lock (Gate)
            {
                _written += batch.Count;
                Monitor.PulseAll(Gate);
            }

            batch.Clear();
        }
    }

    // One opening of the file for a run of its lines; it turns over exactly where it would line by line.
    private void Write(List<(LineFile File, object Line)> batch, int start, int end)
    {
        if (_hasFailed) return;
        FileStream? stream = null;
        var length = 0L;
        try
        {
            for (var index = start; index < end; index++)
            {
                var line = batch[index].Line as string ?? ((Func<string>)batch[index].Line)();
                if (stream is null || length >= maxBytes) (stream, length) = Open(stream);
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                stream.Write(bytes);
                length += bytes.Length;
            }
        }
        catch (Exception exception) when (DataFolder.IsFileProblem(exception))
        {
            _hasFailed = true;
            DataFolder.ReportWriteFailure(exception);
        }
        finally
        {
            stream?.Dispose();
        }
    }

    private (FileStream Stream, long Length) Open(FileStream? full)
    {
        full?.Dispose();
        var file = new FileInfo(_path);
        if (!file.Exists) file.Directory!.Create();
        else if (file.Length >= maxBytes) file.MoveTo(_path + ".1", overwrite: true);
        var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
        return (stream, stream.Length);
    }
}
