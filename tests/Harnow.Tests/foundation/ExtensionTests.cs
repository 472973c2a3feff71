/*
 * Checks helpers that turn transforms towards a point and look-ups that fall back instead of
 * failing. The turning helpers are tried on both a component and its transform, and all rows share
 * one object.
 */
using DravikSDK.Collections.Extensions;
using DravikSDK.Utils;
using RORid;
using RORid.Extentions;

namespace Harnow.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void TransformsTurnTowardsTheirTargets() => Story.RunBare(app =>
    {
        var body = new SceneObject("Body").Add(new MarkerComponent());
        // The helpers differ in which side faces the target. The first two turn the upward side:
        // (1, 0) needs -90, cut to -30 by the limit. The component's LookAt2D turns the x axis,
        // and AngleToLookAt goes by x and z, so equal values give 45 whatever y is.
        var transform = body.Transform;
        (Action Turn, float Angle)[] turns =
        [
            (() => transform.LookAt2D(new Vector3(1, 0, 0), maxDegrees: 30), -30),
            (() => transform.LookAt2D(new Vector3(-1, -1, 0), maxDegrees: 180), 135),
            (() => transform.LookRotation2D(new Vector3(1, 1, 0)), 135),
            (() => body.LookAt2D(new Vector3(0, -2, 5)), -90),
            (() => transform.Angle = body.LookAt2D_Angle(new Vector3(1, -1, 0)), 315),
            (() => transform.Angle = transform.AngleToLookAt(new Vector3(1, 9, 1)), 45),
        ];
        Assert.All(turns, row =>
        {
            // Starting from zero keeps the rows independent, which matters for the turns that are
            // limited in degrees.
            transform.Angle = 0;
            row.Turn();
            Assert.Equal(row.Angle, transform.Angle, 0.01f);
        });
    });

    [Fact]
    public void LookUpsFallBack()
    {
        Assert.Equal((2, 3), (new[] { 1, 2, 3 }.FindOrLast(n => n > 1), new[] { 1, 2, 3 }.FindOrLast(n => n > 5)));
        Assert.Equal(0, Array.Empty<int>().FindOrLast(_ => true));
        // Names must match in case, and numbers must be defined: 2 is Tuesday, while "friday" and
        // "9" give the fallback.
        Assert.Equal(
            [DayOfWeek.Friday, DayOfWeek.Tuesday, DayOfWeek.Monday, DayOfWeek.Monday],
            new[] { "Friday", "2", "friday", "9" }
                .Select(text => EnumUtils.GetEnumValueOrDefault(text, DayOfWeek.Monday)));
        // A dot in a directory name is no extension.
        Assert.Equal(["a/b.c/d", "a/b.c"], new[] { "a/b.c/d", "a/b.c.txt" }.Select(QKiles.GetWithoutExtension));
    }
}
