/*
 * Tests what reaches the log file and how line files turn over and close. The first story writes
 * through Log and VXLog, then reads the finished file back and separates messages from stack lines
 * by their "   at " prefix. The other two use LineFile directly. Appended lines are looked for on
 * disk only after a Flush or Close, or after a step of the app.
 */
using Pelltoro.Utils;

namespace Harnow.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ScriptLinesCarryTheirCallersFromTheFirstReportOnAndPlatformLinesNone() => Story.RunBare(app =>
    {
        // Stacks are captured from the first report on, so captures left from before would spoil
        // the check that the first line has none. The finally block clears them again for whatever
        // runs next.
        Log.StackCaptures.Clear();
        try
        {
            Log.Info("before the report");
            VXLog.Report("the report");
            var other = new Thread(() => Log.Info("from another thread"));
            other.Start();
            other.Join();
            Log.Info("after the report");
            Log.Platform("from the platform");
            app.Step();

            var log = File.ReadAllText(DataFolder.PathOf("harnow.log"));
            // Starts at this story's first message, because the log may already hold lines from
            // the start of the app.
            var lines = log[log.IndexOf("before the report", StringComparison.Ordinal)..].Split('\n');
            Assert.Equal("before the report", lines[0]);
            Assert.EndsWith("-Report-- the report", lines[1]);
            var stack = lines.Skip(2).TakeWhile(line => line.StartsWith("   at ", StringComparison.Ordinal)).ToList();
            const string story = nameof(ScriptLinesCarryTheirCallersFromTheFirstReportOnAndPlatformLinesNone);
            Assert.Contains(stack, frame => frame.Contains(story));
            // The logging code's own frames must be left out, so that the stack shows the script
            // that made the call.
            Assert.DoesNotContain(stack, frame => frame.Contains("Harnow.Engine."));
            // Each later line has its own stack; the one from the other thread keeps its place.
            var later = lines.Skip(2 + stack.Count).Where(line => !line.StartsWith("   at ", StringComparison.Ordinal));
            // The slice drops the 29 characters that stand before the message on each line.
            Assert.Equal(["from another thread", "after the report"], later.Take(2).Select(line => line[29..]));
            // What the platform writes of itself carries no script's stack.
            Assert.EndsWith("from the platform", log.TrimEnd());
        }
        finally
        {
            Log.StackCaptures.Clear();
        }
    });

    [Fact]
    public void AFullLineFileTurnsOverBeforeTheNextLine() => Story.RunBare(_ =>
    {
        var file = new LineFile("turning.log", maxBytes: 100);
        // Thirty lines turn the file over twice: 00 to 12 fill the first, 13 to 25 the second, and
        // 26 to 29 stay in the current one. The ".1" file therefore holds the latest full batch,
        // not the first.
        var written = Enumerable.Range(0, 30).Select(index => $"line {index:00}").ToList();
        foreach (var line in written) file.Append(line);
        LineFile.Flush();

        // Thirteen lines of eight bytes fill it past 100; the fourteenth begins a new one.
        Assert.Equal(written[13..26], File.ReadAllLines(DataFolder.PathOf("turning.log.1")));
        Assert.Equal(written[26..], File.ReadAllLines(DataFolder.PathOf("turning.log")));
    });

    [Fact]
    public void ClosingWritesEveryLineAndALaterLineStillFollowsThem() => Story.RunBare(_ =>
    {
        var file = new LineFile("closing.log");
        foreach (var index in Enumerable.Range(0, 100)) file.Append($"line {index}");
        // There is no Flush before this, so Close itself has to write whatever is still waiting.
        LineFile.Close();
        Assert.Equal(100, File.ReadAllLines(DataFolder.PathOf("closing.log")).Length);

        file.Append("after");
        LineFile.Flush();
        Assert.Equal("after", File.ReadAllLines(DataFolder.PathOf("closing.log"))[^1]);
    });
}
