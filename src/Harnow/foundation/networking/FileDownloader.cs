namespace Harnow;

/// <summary>Downloads an address into a file in the background. Its callbacks may come on any thread.</summary>
public sealed class FileDownloader
{
    private volatile bool _completed;

    public bool DownloadCompleted => _completed;

    /// <param name="onProgress">Hears the bytes so far, and the total if the server has told it.</param>
    /// <param name="onDone">Hears why the download failed, or null.</param>
    public void DownloadFile(string address, string path, Action<long, long?>? onProgress, Action<Exception?>? onDone)
    {
        _completed = false;
        Copy(address, path, onProgress).ContinueWith(download =>
        {
            var failure = download.IsCanceled ? new TaskCanceledException() : download.Exception?.InnerException;
            Log.Guard(() => onDone?.Invoke(failure));
            _completed = true;
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    private static async Task Copy(string address, string path, Action<long, long?>? onProgress)
    {
        using var response = await Network.Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync();
        await using var file = File.Create(path);
        var buffer = new byte[1 << 16];
        while (await body.ReadAsync(buffer) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            onProgress?.Invoke(file.Position, response.Content.Headers.ContentLength);
        }
    }
}
