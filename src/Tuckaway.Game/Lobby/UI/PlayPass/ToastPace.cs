namespace Tuckaway.Game.Lobby.UI.PlayPass;

/// <summary>The part of its showing that a toast is about to begin.</summary>
internal enum ToastStage
{
    SlideIn,
    Hold,
    SlideOut,
}

/// <summary>
/// How long a toast holds and what share of their authored length its slides take, so that every toast waiting comes into
/// full view by the time it is due: the authored pace where that allows, shorter holds where not, and shorter slides after.
/// </summary>
internal struct ToastPace(ToastStage stage, PlayPassRewardGotNotificationUI toast)
{
    private float longestHold = toast.DisplayTimer;
    private float largestSlides = 1;
    private bool slidesFit = true;

    /// <summary>Takes in a toast of the queue, the one on screen first, with the seconds until it is due.</summary>
    public void Fit(int place, double due)
    {
        if (place == 0 && stage != ToastStage.SlideIn)
        {
            return;
        }

        // Before it is in full view pass the holds and slides of those ahead of it, and its own slide in.
        var holds = stage == ToastStage.SlideOut ? place - 1 : place;
        var slides = ((stage == ToastStage.SlideIn ? place + 1 : place) * toast.ShowTimer) + (place * toast.HideTimer);
        var room = (float)due - slides;
        if (holds > 0)
        {
            longestHold = Math.Min(longestHold, room / holds);
        }
        else
        {
            slidesFit &= room >= 0;
        }

        largestSlides = Math.Min(largestSlides, ((float)due - (holds * toast.ReadTimer)) / slides);
    }

    public readonly (float Hold, float Slides) Settle() => slidesFit && longestHold >= toast.ReadTimer
        ? (longestHold, 1)
        : (toast.ReadTimer, Math.Clamp(largestSlides, toast.ShortestSlides, 1));
}
