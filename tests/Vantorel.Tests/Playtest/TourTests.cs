using Vantorel.Playtest.Tours;

namespace Vantorel.Tests.Playtest;

public sealed class TourTests : EngineTest
{
    public static TheoryData<string> StopNames => [.. Tour.Stops.Select(stop => stop.Name)];

    /// <summary>The tour itself draws, and takes minutes; this walks each stop as it does, without drawing.</summary>
    [Theory]
    [MemberData(nameof(StopNames))]
    public void Every_tour_stop_reaches_its_pictures(string name)
    {
        var tour = new Tour(name);
        Tour.Stops.Single(stop => stop.Name == name).Visit(tour);
        Assert.True(tour.PicturesTaken > 0, $"{name} took no picture");
    }
}
