namespace Cloudstep.Engine.Audio;

/// <summary>
/// What should be sounding now. Voices end by clip length, pitch and real time, with or without a sound device.
/// </summary>
public sealed class Mixer
{
    private const int MostAudibleVoices = 24;

    /// <summary>A positioned sound is at full volume this near the camera, and silent at twice the distance.</summary>
    private const double FullVolumeDistance = 7;

    private const double WidestPan = 0.6;

    /// <summary>The most important first.</summary>
    public IReadOnlyList<Voice> Voices => VoiceList;

    internal List<Voice> VoiceList { get; } = [];

    internal void Add(Voice voice)
    {
        var place = VoiceList.Count;
        while (place > 0 && VoiceList[place - 1].Source.Priority > voice.Source.Priority)
            place--;
        VoiceList.Insert(place, voice);
    }

    internal void Advance(double realSeconds, Camera? listener)
    {
        // Ended voices go before time moves on, so the host sees every voice at least once, however long the frame was.
        VoiceList.RemoveAll(static voice => !voice.Source.IsSwitchedOn || (!voice.Loops && voice.Time >= voice.Clip.Length));

        for (var i = 0; i < VoiceList.Count; i++)
        {
            var voice = VoiceList[i];
            var source = voice.Source;
            if (!voice.IsPaused)
                voice.Time += realSeconds * source.Pitch;

            var offset = listener is null ? Vec2.Zero : (source.Position - listener.Position) / FullVolumeDistance;
            var nearness = double.Lerp(1, Math.Clamp(2 - offset.Length, 0, 1), source.SpatialBlend);
            voice.Volume = source.Mute || i >= MostAudibleVoices ? 0 : (float)(Math.Clamp(source.Volume, 0, 1) * nearness);
            voice.Pan = (float)(Math.Clamp(offset.X, -1, 1) * WidestPan * source.SpatialBlend);
        }
    }
}
