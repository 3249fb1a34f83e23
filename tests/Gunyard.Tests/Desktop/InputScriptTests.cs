/*
 * Tests the text scripts that drive the game's pointer and keys: first how InputScript.Parse reads
 * or refuses lines, then how ScriptedInput plays the commands frame by frame. The playing tests
 * run a loop in which Apply sets the input for a frame, the pointer may be recorded, and host.Step
 * lets the game react to it. Apply has to come before Step, or the game would see the input a
 * frame late. The loops end when the script's quit sets quitRequested on the shared FrameControl.
 */
using System.Numerics;
using Gunyard.Desktop;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Desktop;

public class InputScriptTests
{
    [Fact]
    public void Every_command_is_read_with_its_line_and_comments_are_ignored()
    {
        var commands = InputScript.Parse("""
            # warm up
            wait 30
            tap 360 640   # middle of the canvas
            tap name:StartBtn
            drag 100 200 300.5 400 20
            drag name:A name:B 5
            key Escape
            shot /tmp/x.png
            quit
            windowshot /tmp/w.png
            """);

        Assert.Equal(new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10 }, commands.Select(c => c.Line));
        Assert.Equal(30, commands[0].Frames);
        Assert.Equal(ScriptPoint.At(360, 640), commands[1].From);
        Assert.Equal("StartBtn", commands[2].From.ObjectName);
        Assert.Equal((new Vector2(300.5f, 400), 20), (commands[3].To.Position, commands[3].Frames));
        Assert.Equal(("A", "B"), (commands[4].From.ObjectName, commands[4].To.ObjectName));
        Assert.Equal(Key.Escape, commands[5].Key);
        Assert.Equal("/tmp/x.png", commands[6].Path);
        Assert.Equal(ScriptCommandKind.Quit, commands[7].Kind);
        Assert.Equal((ScriptCommandKind.WindowShot, "/tmp/w.png"), (commands[8].Kind, commands[8].Path));
    }

    [Theory]
    [InlineData("jump 3", "unknown command")]
    [InlineData("wait", "expected wait FRAMES")]
    [InlineData("wait -2", "not a frame count")]
    [InlineData("tap 10", "needs X and Y")]
    [InlineData("tap name:", "empty object name")]
    [InlineData("drag 1 2 3 4", "expected drag")]
    [InlineData("key hyperspace", "unknown key")]
    [InlineData("waitfor 10 20", "expected waitfor name:OBJECT")]
    [InlineData("waitfor name:A 5 6", "expected waitfor name:OBJECT")]
    public void A_bad_line_is_refused_naming_the_line(string line, string reason)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse("wait 1\n" + line));
        Assert.Contains("line 2", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_scripted_tap_clicks_a_named_button_once_and_a_drag_moves_the_pointer_in_steps()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var go = SceneObject.CreateUI("StartBtn", canvas.transform);
        // The offset is from the canvas centre (360, 640), so the button's centre is at (360 +
        // 100, 640 - 200) = (460, 440), where the tap is expected below.
        go.rectTransform.anchoredPosition = new Vector2(100, -200);
        go.rectTransform.sizeDelta = new Vector2(200, 80);
        go.AddComponent<Image>();
        int clicks = 0;
        go.AddComponent<Button>().onClick.AddListener(() => clicks++);

        var script = new ScriptedInput(InputScript.Parse("tap name:StartBtn\ndrag 0 0 100 50 4\nquit"));
        var control = new FrameControl();
        var pointers = new List<(Vector2 At, bool Down)>();
        while (!control.quitRequested)
        {
            script.Apply(host, control);
            // Recorded between Apply and Step, so the index in the list is the number of the frame
            // that sees this input.
            pointers.Add((host.Input.pointerPosition, host.Input.pointerDown));
            host.Step();
        }

        Assert.Equal(1, clicks);
        Assert.Equal((new Vector2(460, 440), true), pointers[0]); // the button's centre on the canvas
        Assert.True(pointers[1].Down && !pointers[2].Down, "held across a frame, then lifted");
        // The tap takes frames 0 to 2. The drag presses at 0 in frame 3, moves 100 / 4 = 25 a
        // frame up to frame 7, and rests at 100 in frame 8.
        Assert.Equal(new[] { 0f, 25f, 50f, 75f, 100f, 100f }, pointers.Skip(3).Take(6).Select(p => p.At.X));
        Assert.True(pointers[8].Down && !pointers[9].Down, "rests a frame at the end, then lifts");
        Assert.True(script.finished);
    }

    static Button NamedButton(Canvas canvas, string name, Vector2 at)
    {
        var go = SceneObject.CreateUI(name, canvas.transform);
        go.rectTransform.anchoredPosition = at;
        go.rectTransform.sizeDelta = new Vector2(200, 80);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// Plays a script to its end and returns the pointer as each frame saw it. The text needs a
    /// quit, since the loop has no other way out.
    /// </summary>
    static List<(Vector2 At, bool Down)> Play(GameHost host, string text)
    {
        var script = new ScriptedInput(InputScript.Parse(text));
        var control = new FrameControl();
        var pointers = new List<(Vector2 At, bool Down)>();
        while (!control.quitRequested)
        {
            script.Apply(host, control);
            pointers.Add((host.Input.pointerPosition, host.Input.pointerDown));
            host.Step();
        }
        return pointers;
    }

    [Fact]
    public void Playing_a_script_allocates_nothing_so_the_frame_figures_are_the_games()
    {
        // Before, each command's log line was made as it started: 100-200 bytes a tap in a scripted level.
        using var host = new GameHost();
        var canvas = Canvas.Create();
        NamedButton(canvas, "FireBtn", new Vector2(0, 0));
        // One round takes 3 + 3 + 3 = 9 frames, so 20 rounds last about 180. The 30 warm-up frames
        // cover both kinds of tap and leave about 150 to measure.
        var script = new ScriptedInput(InputScript.Parse(string.Concat(Enumerable.Repeat("tap 360 700\nwait 3\ntap name:FireBtn\n", 20)) + "quit"));
        var control = new FrameControl();
        for (int frame = 0; frame < 30; frame++) script.Apply(host, control); // the name lookup's lists have their size
        // The counter covers this thread alone, so tests running in parallel don't disturb it. The
        // measured loop leaves out host.Step, which keeps the game's own allocations out of the
        // figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (!control.quitRequested) script.Apply(host, control);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_name_reaches_the_top_most_object_of_that_name_and_a_shot_comes_before_the_next_press()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var below = NamedButton(canvas, "CloseBtn", new Vector2(100, -200));
        NamedButton(canvas, "Cover", new Vector2(100, -200)); // a dialog's backdrop over the first one
        // This one lies clear of the cover. Were the name to lead to the first CloseBtn, the tap
        // would land on the cover and neither counter would rise.
        var above = NamedButton(canvas, "CloseBtn", new Vector2(-100, 100));
        int belowClicks = 0, aboveClicks = 0;
        below.onClick.AddListener(() => belowClicks++);
        above.onClick.AddListener(() => aboveClicks++);

        var pointers = Play(host, "wait 1\nshot /tmp/unused.png\ntap name:CloseBtn\nquit");

        Assert.Equal((0, 1), (belowClicks, aboveClicks));
        Assert.False(pointers[1].Down, "the shot's frame has its own, not the tap's press");
        Assert.True(pointers[2].Down);
    }

    [Fact]
    public void Down_move_and_up_drag_in_steps_that_a_shot_can_stop_between()
    {
        using var host = new GameHost();
        Canvas.Create();
        // Frame 0 presses, frames 1 to 4 move by 25 each, frame 5 takes the shot with the pointer
        // still held, and frame 6 lifts it.
        var pointers = Play(host, "down 0 0\nmove 100 50 4\nshot /tmp/unused.png\nup\nquit");

        Assert.Equal(new[] { 0f, 25f, 50f, 75f, 100f, 100f }, pointers.Take(6).Select(p => p.At.X));
        Assert.True(pointers.Take(6).All(p => p.Down), "held from the press through the shot");
        Assert.False(pointers[6].Down);
    }

    [Fact]
    public void Waitfor_lets_frames_pass_until_the_named_object_shows_and_stops_moving_and_gives_up_after_its_frames()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var late = NamedButton(canvas, "LateBtn", Vector2.Zero).gameObject;
        late.SetActive(false);
        int clicks = 0;
        late.GetComponent<Button>()!.onClick.AddListener(() => clicks++);
        var script = new ScriptedInput(InputScript.Parse("waitfor name:LateBtn\ntap name:LateBtn\nwaitfor name:Never 3\nquit"));
        var control = new FrameControl();
        int frames = 0;
        using var log = new LogCapture();
        while (!control.quitRequested)
        {
            // Shown at frame 10 and sliding in, as a popping dialog's button does, until frame 14.
            if (frames == 10) late.SetActive(true);
            // The offset falls from 160 at frame 10 to 40 at frame 13 and stays at 40. Frame 14 is
            // the first that finds the button where it was a frame before, so the tap starts
            // there.
            if (frames is >= 10 and < 14) late.rectTransform.anchoredPosition = new Vector2(40 * (14 - frames), 0);
            script.Apply(host, control);
            host.Step();
            frames++;
        }

        Assert.Equal(1, clicks);
        Assert.Equal(14 + 3 + 3 + 1, frames); // waiting until it rests, the tap's three, three for nothing, the quit
        // Running out of frames logs an error and goes on with the next command, so the script
        // still reaches its quit.
        Assert.Contains(log.Errors, e => e.Contains("'Never' did not show within 3 frames"));
        // Without a frame count the command takes the default limit.
        Assert.Equal(InputScript.WaitForFrames, InputScript.Parse("waitfor name:A")[0].Frames);
    }
}
