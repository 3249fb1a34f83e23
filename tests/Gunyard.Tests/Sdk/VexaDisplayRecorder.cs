using Gunyard.Engine;
using vexa;

namespace Gunyard.Tests.Sdk;

/// <summary>Writes what the SDK asks to show, and every callback, into one ordered list, marking any off the main thread.</summary>
sealed class VexaDisplayRecorder : IVxDisplay
{
    readonly GameHost host;

    public VexaDisplayRecorder(GameHost host) => this.host = host;

    public List<string> Events { get; } = new();

    public void Record(string e) => Events.Add(host.IsMainThread ? e : "off the main thread: " + e);

    public void ShowToast(string text) => Record("toast " + text);
    public void ShowVideo(string placement) => Record("show " + placement);
    public void HideVideo(string placement) => Record("hide " + placement);
    public void ShowExitDialog() => Record("show exit");
    public void HideExitDialog(bool confirmed) => Record("hide exit " + confirmed);
}
