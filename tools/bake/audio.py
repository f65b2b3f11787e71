"""What effects and music share: sox, the General MIDI instruments, loudness and Ogg files.

Audio is an array of samples, one column a channel. Everything here gives the same bytes each time it runs.
"""
import subprocess
import sys
import tempfile
from pathlib import Path

import numpy

from recipe import CONTENT

RATE = 44100
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
# Roughly the ear's sensitivity, after ITU-R BS.1770.
HEARING = "gain -12 highpass 60 treble 4 1500"
HEARING_HEADROOM = 12


def gain(decibels):
    return 10 ** (decibels / 20)


def samples(seconds):
    return round(seconds * RATE)


def _run(*command, feed=None):
    return subprocess.run(list(map(str, command)), input=feed, stdout=subprocess.PIPE, check=True).stdout


def _from_bytes(data, channels):
    return numpy.frombuffer(data, "<f4").reshape(-1, channels).astype(float)


def sox(effects, audio=None):
    """The audio through a chain of sox effects. With no audio the chain makes its own, in mono."""
    channels = 1 if audio is None else audio.shape[1]
    shape = ["-r", RATE, "-c", channels]
    source, feed = (["-n"], None) if audio is None else (["-t", "f32", "-"], audio.astype("<f4").tobytes())
    return _from_bytes(_run("sox", "-R", *shape, *source, *shape, "-t", "f32", "-", *effects.split(), feed=feed), channels)


def perform(abc):
    """An ABC tune played on the sound font, dry and in stereo. Any complaint about the notation stops the baking."""
    with tempfile.TemporaryDirectory() as folder:
        score, midi, recording = (Path(folder) / name for name in ("tune.abc", "tune.mid", "tune.raw"))
        score.write_text(abc)
        report = _run("abc2midi", score, "-o", midi).decode()
        if "Warning" in report or "Error" in report:
            sys.exit(report)
        _run("fluidsynth", "-niq", "-R0", "-C0", "-r", RATE, "-o", "synth.dynamic-sample-loading=1",
             "-T", "raw", "-O", "float", "-E", "little", "-F", recording, SOUND_FONT, midi)
        return _from_bytes(recording.read_bytes(), channels=2)


def with_peak(audio, decibels):
    return audio * gain(decibels) / numpy.abs(audio).max()


def with_loudness(audio, decibels, window):
    """The audio scaled so that its loudest stretch, `window` seconds long, is heard at this level."""
    power = (sox(HEARING, audio / numpy.abs(audio).max()) ** 2).mean(axis=1)
    span = samples(window)
    energy = numpy.cumsum(numpy.pad(power, span))
    loudest = numpy.sqrt((energy[span:] - energy[:-span]).max() / span)
    return with_peak(audio, decibels - HEARING_HEADROOM) / loudest


def save(name, audio):
    result = CONTENT / "sounds" / f"{name}.ogg"
    _run("oggenc", "--quiet", "--quality", 5, "--serial", 1, "--raw", "--raw-rate", RATE, "--raw-chan", audio.shape[1],
         "-o", result, "-", feed=numpy.round(audio * 32767).astype("<i2").tobytes())
    return result
