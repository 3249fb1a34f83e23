/*
 * Checks the text and geometry helpers behind a level: parsing track records, decoding stunt names
 * into roll and ray angles, and sampling a Bezier path. The cases call the static helpers
 * directly, so no game has to be running.
 */
using Gunyard.Game.Level;

namespace Gunyard.Tests.Level;

public class TrackReaderTests
{
    [Theory]
    [InlineData("finish at=1,2", "Road_99.track line 1, at: \"1,2\" is not x,y,z")]
    [InlineData("enemy stand_a at=1,0,0 type=Robot look=0 hp=1", "Road_99.track line 1, type: \"Robot\" is not a EnemyType")]
    [InlineData("leap flip1_2 at=1,0,0 mid=2,2,0 roll=l", "Road_99.track line 1, land: missing")]
    [InlineData("tree at=1,0,0", "Road_99.track line 1, kind: \"tree\" is not a record kind")]
    public void A_bad_record_names_the_file_the_line_and_the_field(string line, string message)
    {
        var e = Assert.Throws<TrackFormatException>(() => TrackReader.Parse("Road_99", line));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_flags_are_read()
    {
        var t = TrackReader.Parse("Road_99", "# a comment\n\ntrack stages=1 scene=2\nleap run at=4,0,0 land=9,0,4 mid=6,3,2 roll=20- turn arm\n");
        Assert.Equal(2, t.Scene);
        var leap = Assert.Single(t.Leaps);
        Assert.True(leap.Turn && leap.Armed && !leap.NoAim);
        Assert.Equal("20-", leap.Roll);
    }

    [Theory]
    [InlineData("mid_l", 0f)]
    [InlineData("mid30+", 30f)]
    [InlineData("mid15-", -15f)]
    [InlineData("mid", null)]
    public void Roll_names_level_or_tilt_the_body(string name, float? roll)
    {
        // The return value says whether the name was understood, and the out value may still be
        // null: plain "mid" is accepted but gives no angle. The sign follows the digits, so
        // "mid15-" is -15.
        Assert.True(LeapName.TryRoll(name, out var parsed));
        Assert.Equal(roll, parsed);
    }

    [Fact]
    public void A_roll_sign_without_two_digits_is_a_template_error() => Assert.False(LeapName.TryRoll("midx+", out _));

    [Theory]
    [InlineData("flip1_2", 90f, -30f, -40f)]
    [InlineData("flip1_2", 0f, 30f, 40f)]
    [InlineData("dive4_2", 90f, 0f, 0f)]
    [InlineData("dive4_2", 355f, 30f, 40f)]
    [InlineData("swing5_2", 0f, 0f, 0f)]
    [InlineData("vault0_2", 270f, 30f, 40f)]
    [InlineData("vault0_2", -5f, -30f, -40f)]
    [InlineData("hslide1_2", 0f, -15f, -25f)]
    public void Ray_tilts_follow_the_pose_digit_and_facing_uses_a_yaw_in_minus_180_to_180(string stunt, float yaw, float ray1, float ray2)
    {
        // The yaw is brought into -180 to 180 before the facing is judged, so 355 counts as -5 and
        // 270 as -90. The same stunt then changes sign with the facing: flip1_2 gives 30 and 40 at
        // yaw 0, but -30 and -40 at 90.
        var (a1, a2, _) = LeapName.RayTilts(stunt, yaw);
        Assert.Equal((ray1, ray2), (a1, a2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(150)]
    public void A_bezier_path_leaves_out_its_start_and_ends_exactly_on_its_end(int n)
    {
        var p0 = new System.Numerics.Vector3(0, 0.2f, 0);
        var p1 = new System.Numerics.Vector3(5, 4, 0);
        var p2 = new System.Numerics.Vector3(10.3f, 0, 0.7f);
        var path = BezierUtils.GetBeizerList(p0, p1, p2, n);
        Assert.Equal(n, path.Length);
        Assert.Equal(p2, path[^1]);
        Assert.NotEqual(p0, path[0]);
        // Because the start is left out, index 24 is the 25th of 50 points, at t = 0.5. There x is
        // 0.25 * 0 + 0.5 * 5 + 0.25 * 10.3 = 5.075.
        if (n == 50) Assert.Equal(new System.Numerics.Vector3(5.075f, 2.05f, 0.175f), path[24], new VectorComparer(1e-4f));
    }
}
