using System.Text.Json.Nodes;
using Harnow.Sandbox;

namespace Harnow.Tests;

/// <summary>Setting up the sandbox around a story, and seeing what has reached it.</summary>
public static class OutsideWorld
{
    /// <summary>Plays a story on a new device with this sandbox.json.</summary>
    public static void RunIn(string sandbox, Action<App> story)
    {
        using var device = new Device().With(SandboxFile.Name, sandbox);
        device.Run(story);
    }

    extension(App app)
    {
        public List<ApiRequest> RequestsTo(string path) => app.Requests.FindAll(request => request.Path == path);

        /// <summary>Puts the app into the background for a while.</summary>
        public void LeaveAndReturn(float seconds = App.FrameSeconds)
        {
            Application.SetMinimised(true);
            app.Step(1, seconds);
            Application.SetMinimised(false);
        }

        /// <summary>The JSON lines of a file that a stand-in keeps.</summary>
        public List<JsonNode> SandboxLines(string fileName)
        {
            LineFile.Flush();
            var path = DataFolder.PathOf($"sandbox/{fileName}");
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
        }

        /// <summary>The lines of a name that the cloud analytics has received: events or user properties.</summary>
        public List<JsonNode> CloudReports(string name)
        {
            app.Step(2);
            return app.SandboxLines("cloud-analytics.jsonl").FindAll(line => (string?)line["name"] == name);
        }
    }
}
