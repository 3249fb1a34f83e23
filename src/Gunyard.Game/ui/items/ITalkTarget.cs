namespace Gunyard.Game.UI;

/// <summary>What a talk bubble follows in a level (an enemy or a hostage); it keeps its bubble.</summary>
public interface ITalkTarget
{
    /// <summary>Inside the world camera's view this frame.</summary>
    bool isShow { get; }

    UITalkItem? uiTalkItem { get; set; }
}
