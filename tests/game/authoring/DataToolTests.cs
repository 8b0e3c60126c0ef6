/*
 * Runs the data tool on a temporary folder and checks the two resource files it writes. The
 * constructor fills both with the text "old", which tells a file left alone from one made anew.
 * With default settings the tool works from the sources; with a DataServer set it downloads, and a
 * loopback server gives the answers. The return value is 0 for success and 1 when a file failed.
 */
using Milvet.Authoring;
using Milvet.Content;
using Milvet.Game.Tests.Protocol;

namespace Milvet.Game.Tests.Authoring;

public sealed class DataToolTests : IDisposable
{
    const string Balance = "B2GVHaBkxC.txt", Texts = "L2xXieoJDX.txt";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("milvet-");
    readonly StringWriter output = new();

    public DataToolTests()
    {
        folder.CreateSubdirectory(MakeEasySaveDatas.ResourceFolder);
        File.WriteAllText(PathOf(Balance), "old");
        File.WriteAllText(PathOf(Texts), "old");
    }

    [Fact]
    public void The_shipped_files_are_what_the_tool_makes_from_the_sources()
    {
        Assert.Equal(0, DataTool.Run(new(), folder.FullName, output, output));

        foreach (var name in (string[])[Balance, Texts])
        {
            // Comparing inside Assert.True makes a failure print the advice instead of two long
            // texts.
            Assert.True(DataFiles.Text($"data/{MakeEasySaveDatas.ResourceFolder}/{name}") == File.ReadAllText(PathOf(name)),
                $"{name} is stale. Run: dotnet run --project src/authoring");
        }
    }

    [Theory]
    [InlineData(500, """[{"KeyData":"a","ValueData":"1"}]""", "status 500")]
    [InlineData(200, "<html>", "no enciphered list")]
    [InlineData(200, "null", "no enciphered list")]
    [InlineData(200, """[{"ValueData":"1"}]""", "incomplete")]
    [InlineData(200, """[{"KeyData":"a","ValueData":"1"},{"KeyData":"a","ValueData":"2"}]""", "repeated")]
    [InlineData(200, """[{"KeyData":"\u001b]0;owned\u0007","ValueData":"1"},{"KeyData":"\u001b]0;owned\u0007","ValueData":"2"}]""", @"key \u001B]0;owned\u0007 is")]
    [InlineData(301, "", "status 301")]
    public async Task A_bad_download_leaves_its_file_alone_and_fails_the_run_while_the_other_is_made(int status, string body, string reason)
    {
        using var server = new LoopbackServer();
        var settings = server.Setup.Settings with { DataServer = server.Address };

        // The run waits for its downloads, so it needs a task of its own while the test plays the
        // server.
        var run = Task.Run(() => DataTool.Run(settings, folder.FullName, output, output));
        // The two requests may arrive in either order; sorting by request line puts the balance
        // one first.
        var requests = new[] { server.Receive(null), server.Receive(null) }.OrderBy(request => request.Head[0]).ToArray();
        // For status 301 the request's own path is handed back as well, and the run must still
        // report the status as a failure.
        requests[0].AnswerRaw(status, LoopbackServer.Encipher(body), status == 301 ? requests[0].Head[0].Split(' ')[1] : null);
        requests[1].Answer("""[{"Version":4,"Language":"English","Localization_Key":"Hi","Localization_Data":"Hello"}]""");

        Assert.Equal(1, await run);
        Assert.Equal("GET /utils/GetJSONData.aspx?type=balance_v2&appid=57&password=open%20sesame%261&encrypt=1 HTTP/1.1", requests[0].Head[0]);
        Assert.Equal("old", File.ReadAllText(PathOf(Balance)));
        Assert.Matches("(?s)LocalizationData_v2_Version.*LocalizationData_EnglishHi.*Hello.*DataLocalization\": \"Loaded", File.ReadAllText(PathOf(Texts)));
        Assert.Contains(reason, output.ToString());
        Assert.DoesNotContain("sesame", output.ToString());
        // A key with control characters must appear in escaped form; only line feeds may remain in
        // the messages.
        Assert.DoesNotContain(output.ToString(), letter => char.IsControl(letter) && letter != '\n');
    }

    [Fact]
    public void A_link_placed_at_the_name_of_a_new_file_is_never_written_through()
    {
        var theirs = Path.Combine(folder.FullName, "theirs");
        File.WriteAllText(theirs, "theirs");
        // The link occupies the name of the temporary file before the run starts. The run must
        // still succeed without changing the file behind the link.
        File.CreateSymbolicLink(PathOf(Balance) + TemporaryFile.Suffix, theirs);

        Assert.Equal(0, DataTool.Run(new(), folder.FullName, output, output));

        Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.NotEqual("old", File.ReadAllText(PathOf(Balance)));
    }

    public void Dispose() => folder.Delete(recursive: true);

    string PathOf(string name) => Path.Combine(folder.FullName, MakeEasySaveDatas.ResourceFolder, name);
}
