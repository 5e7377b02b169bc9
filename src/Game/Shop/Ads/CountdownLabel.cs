using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Writes the time left until a local moment on a label, only when the shown second changes.</summary>
public sealed class CountdownLabel(UiText label, bool dropZeroHours = false)
{
    private long shownSeconds = -1;

    /// <summary>False once the moment has passed; the label is then left as it is.</summary>
    public bool Show(DateTime end)
    {
        var remaining = end - Clock.LocalNow;
        if (remaining <= TimeSpan.Zero)
            return false;

        if ((long)remaining.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)remaining.TotalSeconds;
            var format = dropZeroHours && remaining.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss";
            label.Text = remaining.ToString(format, CultureInfo.InvariantCulture);
        }

        return true;
    }
}
