namespace Harnow.Engine;

/// <summary>
/// One connection's stream, on which a close that follows a request before any byte of its answer is a failure of
/// the exchange rather than the plain end of the stream. The class library's handler sends a request without a body
/// again, unasked, when its connection ends that way; a failure it hands on as it is.
/// </summary>
internal sealed class AnswerAwaitingStream(Stream connection) : Stream
{
    private volatile bool _isAwaitingAnswer;

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush() => connection.Flush();

    public override Task FlushAsync(CancellationToken cancellation) => connection.FlushAsync(cancellation);

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer) => Received(connection.Read(buffer), buffer.Length);

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
        Received(await connection.ReadAsync(buffer, cancellation), buffer.Length);

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        _isAwaitingAnswer = true;
        connection.Write(buffer);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellation = default)
    {
        _isAwaitingAnswer = true;
        return connection.WriteAsync(buffer, cancellation);
    }

    public override ValueTask DisposeAsync() => connection.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing) connection.Dispose();
        base.Dispose(disposing);
    }

    // A read into no room only asks whether data has come, and says 0 either way.
    private int Received(int count, int room)
    {
        if (count > 0) _isAwaitingAnswer = false;
        else if (room > 0 && _isAwaitingAnswer)
            throw new HttpIOException(HttpRequestError.ResponseEnded, "The connection closed before any answer.");
        return count;
    }
}
