/*
 * Fetches an ad in two steps: the unit's JSON, then the picture it names. Load judges the JSON in
 * between, so an unsuitable ad costs no picture download. BannerView and InterstitialAd receive
 * either the finished record or an AdError.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumo.Platform;

/// <summary>One loaded ad: an encoded picture, the link that a tap opens, and what showing it earns.</summary>
public sealed record AdCreative(string UnitId, byte[] Picture, string Link, decimal Value, string Currency)
{
    const int InvalidRequest = 1, NetworkError = 2, NoFill = 3;

    /// <summary>Calls exactly one of the two callbacks, in a later frame.</summary>
    internal static void Load(string unitId, Action<AdCreative> loaded, Action<AdError> failed)
    {
        void Fail(int code, string message) => failed(new AdError(code, message, "ads", $"unit '{unitId}'"));

        if (unitId.Length == 0)
        {
            // Waits a frame so that the callback does not run inside Load.
            Later.Frames(1, () => Fail(InvalidRequest, "The ad unit id is empty."));
            return;
        }
        WebRequest.Get($"{AppSettings.ServicesHost}/ads/{Uri.EscapeDataString(unitId)}.json").Then(unit =>
        {
            // Only a connection error is told apart below; an HTTP error whose body names no
            // picture ends as NoFill.
            var ad = Json.Parse(unit.Text);
            if (unit.Result == WebResult.ConnectionError)
                Fail(NetworkError, unit.Error!);
            else if (!Web.IsHttp(Json.Text(ad, "picture"), out var address) || !IsSuitable(ad))
                Fail(NoFill, "No fill.");
            else
                WebRequest.Get(address.AbsoluteUri).Then(picture =>
                {
                    if (picture.Succeeded)
                        loaded(Read(unitId, ad, picture.Bytes));
                    else
                        Fail(NetworkError, picture.Error!);
                });
        });
    }

    // An ad that does not say whom it suits is not shown.
    static bool IsSuitable(JsonElement ad)
    {
        // The names stand in value order from zero, so index and value agree: PG is 1, which
        // passes a maximum of T (2) but not G (0). An unknown or missing rating gives -1 and is
        // refused.
        int rating = Array.IndexOf(Enum.GetNames<AdRating>(), Json.Text(ad, "rating"));
        return rating >= 0 && rating <= (int)MobileAds.Configuration.MaxRating &&
            (!MobileAds.Configuration.ChildDirected || Json.Member(ad, "childDirected").ValueKind == JsonValueKind.True);
    }

    /// <summary>
    /// A missing or unreadable value counts as 0 and does not fail the ad.
    /// </summary>
    static AdCreative Read(string unitId, JsonElement ad, byte[] picture) => new(
        unitId, picture, Json.Text(ad, "link"),
        decimal.TryParse(Json.Text(ad, "value"), CultureInfo.InvariantCulture, out decimal value) ? value : 0,
        Json.Text(ad, "currency"));
}
