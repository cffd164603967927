/*
 * Turns a place and an hour into the two numbers a mirror's material takes, its Fresnel power and
 * its emission factor. A brightness is first picked from the table of fields, by place and hour
 * outside or by place alone in a tunnel, and is then blended between a darkest and a lightest
 * setting. The fields are public and can be changed, and each call reads them afresh.
 */
using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Bike;

/// <summary>
/// How bright the rear-view mirrors are at each place and hour, from 0 to 1, and what that means for their material.
/// </summary>
public static class MirrorAdjuster
{
    private const float UnknownValue = 0.5f;

    public static float cityNoonValue = 1, cityEveningValue = 0.85f, cityNightValue = 0.85f, cityTunnelValue = 0.75f;
    public static float highwayNoonValue = 1, highwayEveningValue = 0.75f, highwayNightValue = 0.75f, highwayTunnelValue = 0.65f;
    public static float desertNoonValue = 1, desertEveningValue = 0.75f, desertNightValue = 0.75f, desertTunnelValue = 0.65f;
    public static float winterNoonValue = 1, winterEveningValue = 0.75f, winterNightValue = 0.75f, winterTunnelValue = 0.65f;

    /// <summary>
    /// The two scales run opposite ways: as brightness goes from 0 to 1, Fresnel power falls from 2
    /// to 0.05 while emission rises from 0.25 to 0.64.
    /// </summary>
    public static float darkestFresnelValue = 2, lightestFresnelValue = 0.05f;
    public static float darkestEmissionValue = 0.25f, lightestEmissionValue = 0.64f;

    public static float CalculateOutsideFresnelValue(Location location, TimeOfDay timeOfDay) =>
        Fresnel(Outside(location, timeOfDay));

    public static float CalculateOutsideEmissionValue(Location location, TimeOfDay timeOfDay) =>
        Emission(Outside(location, timeOfDay));

    public static float CalculateTunnelFresnelValue(Location location) => Fresnel(ValuesOf(location).Tunnel);

    public static float CalculateTunnelEmissionValue(Location location) => Emission(ValuesOf(location).Tunnel);

    /// <summary>
    /// A city evening of 0.85 gives 2 - 1.95 * 0.85, about 0.34.
    /// </summary>
    private static float Fresnel(float value) => Scalar.Lerp(darkestFresnelValue, lightestFresnelValue, value);

    private static float Emission(float value) => Scalar.Lerp(darkestEmissionValue, lightestEmissionValue, value);

    /// <summary>
    /// An hour other than these three gets the middle brightness, 0.5, whatever the place, rather
    /// than an exception.
    /// </summary>
    private static float Outside(Location location, TimeOfDay timeOfDay) => timeOfDay switch
    {
        TimeOfDay.Noon => ValuesOf(location).Noon,
        TimeOfDay.Evening => ValuesOf(location).Evening,
        TimeOfDay.Night => ValuesOf(location).Night,
        _ => UnknownValue,
    };

    private static (float Noon, float Evening, float Night, float Tunnel) ValuesOf(Location location) => location switch
    {
        Location.City => (cityNoonValue, cityEveningValue, cityNightValue, cityTunnelValue),
        Location.Highway => (highwayNoonValue, highwayEveningValue, highwayNightValue, highwayTunnelValue),
        Location.Desert => (desertNoonValue, desertEveningValue, desertNightValue, desertTunnelValue),
        Location.Winter => (winterNoonValue, winterEveningValue, winterNightValue, winterTunnelValue),
        _ => (UnknownValue, UnknownValue, UnknownValue, UnknownValue),
    };
}
