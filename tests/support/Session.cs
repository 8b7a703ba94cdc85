using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>One run of drive, spoken to a command at a time, for tests that look before they tap.</summary>
public sealed class Session : IDisposable
{
    readonly Process process;

    public Session(string folder, string now = "2026-03-03T12:00:00")
    {
        process = Process.Start(Journey.StartInfo("Drive", ["--data", folder, "--now", now, "--seed", "1"]))!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
    }

    public JsonNode Do(string command)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
        var answer = JsonNode.Parse(process.StandardOutput.ReadLine()!)!;
        Assert.True((bool)answer["ok"]!, $"\"{command}\": {answer["error"]}");
        return answer;
    }

    /// <summary>Runs commands parted by line breaks or semicolons, and returns the answer of the last.</summary>
    public JsonNode Script(string script)
    {
        JsonNode? last = null;
        foreach (
            var command in script.Split(
                ['\n', ';'],
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
            last = Do(command);
        return last!;
    }

    public void Dispose()
    {
        // After a "quit" drive may be gone already, and its end of the pipe with it.
        try
        {
            process.StandardInput.Close();
        }
        catch (IOException) { }
        process.WaitForExit();
        process.Dispose();
    }
}
