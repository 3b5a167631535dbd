/*
 * Checks the distance between two points given as longitude and latitude, in kilometres and to
 * within one, at ordinary and at extreme places.
 */
namespace Brevan.Tests;

public sealed class DistanceTests
{
    /// <summary>
    /// Longitudes -90 and 270 are the same meridian, so the distance is 0. Twenty degrees along a
    /// meridian are 20/360 of about 40,075 km, or 2,226.
    /// </summary>
    [Theory]
    [InlineData(116.4f, 39.9f, 116.4f, 39.9f, 0)]
    [InlineData(116.4f, 39.9f, 121.47f, 31.23f, 1068)]
    [InlineData(-90, 10, 270, 10, 0)]
    [InlineData(20, -10, 20, 10, 2226)]
    public void DistancesFollowTheGreatCircle(
        float longitude1,
        float latitude1,
        float longitude2,
        float latitude2,
        int kilometres
    ) =>
        Assert.Equal(
            kilometres,
            LatitudeAndLongitude.LatitudeLongitudeDist(new(longitude1, latitude1), new(longitude2, latitude2)),
            1f
        );

    /// <summary>
    /// Each pair lies exactly opposite, where rounding can push a cosine just past -1 and an arc
    /// cosine would then give NaN.
    /// </summary>
    [Fact]
    public void OppositePointsAreHalfTheWayRoundWhateverTheRounding() =>
        Assert.All(
            Enumerable.Range(0, 90),
            degrees =>
                Assert.Equal(
                    20037.5f,
                    LatitudeAndLongitude.LatitudeLongitudeDist(new(degrees, degrees), new(degrees - 180, -degrees)),
                    1f
                )
        );
}
