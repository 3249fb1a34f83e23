/*
 * Copies a template object with a label, a button, a clip player and a custom component, then
 * changes the copy and checks that the template is unaffected. References held in the component's
 * fields and lists must lead to the copy's own children, and state such as text or playing clips
 * must be separate.
 */
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class CloneTests
{
    sealed class Holder : Behaviour
    {
        public Text? label;
        public List<SceneObject> parts = new();
        /// <summary>
        /// Stays -1 until Awake runs, then becomes 0 without a label and 1 with one.
        /// </summary>
        public int awakeWithLabel = -1;
        protected override void Awake() => awakeWithLabel = label == null ? 0 : 1;
    }

    [Fact]
    public void A_copy_has_its_own_state_and_points_into_itself()
    {
        using var host = new GameHost();
        var template = Canvas.Create("Template").gameObject;
        var label = SceneObject.CreateUI("Label", template.transform).AddComponent<Text>();
        label.text = "原来";
        var clips = template.AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip("Pop", 0.5f));
        var button = label.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var holder = template.AddComponent<Holder>();
        holder.label = label;
        holder.parts.Add(label.gameObject);
        host.Step();
        _ = label.preferredWidth; // fill the original's layout cache

        // Instantiating a component copies its whole object with the children, and returns the
        // matching component on the copy.
        var copy = SceneObject.Instantiate(holder);
        copy.label!.text = "复制";

        Assert.Equal(1, copy.awakeWithLabel); // fields are in place before the copy wakes
        Assert.NotSame(label, copy.label);
        Assert.True(copy.label.transform.IsChildOf(copy.transform));
        // References inside a list are redirected too, and the list itself is a new one.
        Assert.Same(copy.label.gameObject, copy.parts[0]);
        Assert.NotSame(holder.parts, copy.parts);
        Assert.Equal("原来", label.plainText);
        Assert.Equal("复制", copy.label.plainText);

        var copyClips = copy.gameObject.GetComponent<ClipPlayer>()!;
        // Shows that the clip came along with the copy while the playing state is kept per player.
        copyClips.Play("Pop");
        Assert.True(copyClips.IsPlaying("Pop"));
        Assert.False(clips.IsPlaying("Pop"));

        copy.label.gameObject.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, clicks); // listeners wired at run time belong to the original
    }
}
