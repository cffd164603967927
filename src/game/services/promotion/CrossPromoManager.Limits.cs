/*
 * Decides whether an offer may be shown now, from three stored values per offer: when its day
 * began, how often it was shown, and when it may come next. CanShowMainCross reads them and writes
 * only to restart a day. CrossObject.GetTextureAndIncreaseDisplayCount updates them at a display,
 * and has to set the day's start while the count is still 0, before raising it.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Services.Promotion;

// The counters of each offer are plain entries of the store, and reach the disk with the next flush.
public sealed partial class CrossPromoManager
{
    private const string DayStartKey = "startOfaNewDay";
    private const string DisplayCountKey = "displayCount";
    private const string NextTimeKey = "timeForNextCross";

    /// <summary>With <paramref name="repeat"/> the count starts again 24 hours after the day's first display.</summary>
    public bool CanShowMainCross(string adId, int maxDisplayCount, bool repeat)
    {
        const string Question = "................CanShowMainCross";

        Trace(Question + "?");
        if (!Library.IsAdsReady()) return Refuse("ADS NOT READY!! ");
        if (Library.AdList.Count == 0) return Refuse("NO ADS FOUND!! ");

        // With no stored start the difference is about zero, so nothing is reset.
        if (repeat && Clock.Now - GetStartOfANewDay(adId) > TimeSpan.FromDays(1))
        {
            ResetDisplayCount(adId);
            // Otherwise the old start would reset the count again at every call until the next
            // display.
            SetStartOfANewDay(adId);
        }

        // A limit of 3 lets counts of 0, 1 and 2 pass; a limit of 0 refuses at once.
        if (GetDisplayCount(adId) >= maxDisplayCount) return Refuse($"MAX DISPLAY COUNT REACHED!! {maxDisplayCount}");

        var remaining = GetTimeForNextCross(adId) - Clock.Now;
        if (remaining > TimeSpan.Zero) return Refuse($"WE NEED {remaining} MORE TIME");

        Trace(Question + "? YES");
        return true;

        bool Refuse(string reason)
        {
            Trace($"{Question} : {reason}");
            return false;
        }
    }

    public DateTime GetStartOfANewDay(string adId) => ReadDate(DayStartKey + adId) ?? Clock.Now;

    public void SetStartOfANewDay(string adId) => WriteDate(DayStartKey + adId, Clock.Now);

    public int GetDisplayCount(string adId) => Phone.Store.GetInt(DisplayCountKey + adId);

    public void IncreaseDisplayCount(string adId) => Phone.Store.SetInt(DisplayCountKey + adId, GetDisplayCount(adId) + 1);

    public void ResetDisplayCount(string adId) => Phone.Store.SetInt(DisplayCountKey + adId, 0);

    /// <summary>
    /// An offer without a stored time counts as due a minute ago, so it need not wait.
    /// </summary>
    public DateTime GetTimeForNextCross(string adId) => ReadDate(NextTimeKey + adId) ?? Clock.Now.AddMinutes(-1);

    /// <summary>A negative delay, which could reach back beyond the calendar, counts as none.</summary>
    public void IncreaseTimeForNextCross(string adId, int minutes) =>
        WriteDate(NextTimeKey + adId, Clock.Now.AddMinutes(Math.Max(minutes, 0)));

    private static DateTime? ReadDate(string key) => DateText.Read(Phone.Store.GetString(key));

    private static void WriteDate(string key, DateTime date) => Phone.Store.SetString(key, DateText.Write(date));
}
