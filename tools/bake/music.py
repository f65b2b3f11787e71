"""Bakes each assets/music/NAME.abc into content/sounds/music_NAME.ogg, a loop without a seam.

A piece keeps one metre and one tempo (Q:1/4=N). Each line of notes starts with its voice, [V:NAME], and ends with a bar
line; it may be a rest of several bars (Z8), or be played twice (|: ... :|).
"""
import re
import sys
from collections import Counter
from functools import partial

import numpy
from numpy.fft import irfft, rfft, rfftfreq

import audio
from recipe import ASSETS, Recipe

# Of the loudest three seconds: level with the effects. Its slider starts at 0.3, which puts it 10 dB under them.
LOUDNESS = -19
LOUDNESS_WINDOW = 3
HALL_LEVEL = -7
HALL_DELAY = 0.025
HALL_BEATS = 3.5
HALL_BAND = (250, 4500)
RUMBLE = 38


def recipes():
    for file in sorted((ASSETS / "music").glob("*.abc")):
        yield Recipe(f"music/{file.stem}", [file], partial(_bake, file))


def _bars(abc):
    bars = Counter()
    for voice, notes in re.findall(r"^\[V:(\w+)\] *(.*)", abc, re.MULTILINE):
        written = notes.removeprefix("|:").count("|") + sum(int(rest) - 1 for rest in re.findall(r"Z(\d+)", notes))
        bars[voice] += written * (2 if notes.startswith("|:") else 1)
    if len(set(bars.values())) != 1:
        sys.exit(f"The voices differ in their number of bars: {dict(bars)}")
    return max(bars.values())


def _looped(recording, length):
    """What still rings after the last bar sounds over the first."""
    padded = numpy.pad(recording, ((0, -len(recording) % length), (0, 0)))
    return padded.reshape(-1, length, 2).sum(axis=0)


def _in_hall(loop, decay):
    """The loop with reverberation. Filtering by Fourier transform is circular, so the echoes too run round the seam."""
    time = numpy.arange(audio.samples(decay))[:, None] / audio.RATE
    echoes = numpy.random.RandomState(0).standard_normal((len(time), 2)) * audio.gain(-60 * time / decay) * (time > HALL_DELAY)
    echoes *= audio.gain(HALL_LEVEL) / numpy.linalg.norm(echoes, axis=0)

    hertz = rfftfreq(len(loop), 1 / audio.RATE)[:, None]
    lowest, highest = HALL_BAND
    hall = rfft(echoes, len(loop), axis=0) * _high_pass(hertz, lowest) * (1 - _high_pass(hertz, highest))
    return irfft(rfft(loop, axis=0) * (1 + hall) * _high_pass(hertz, RUMBLE), len(loop), axis=0)


def _high_pass(hertz, corner):
    return hertz ** 4 / (hertz ** 4 + corner ** 4)


def _bake(file):
    abc = file.read_text()
    beat = 60 / int(re.search(r"^Q:1/4=(\d+)", abc, re.MULTILINE)[1])
    beats_to_the_bar = int(re.search(r"^M:(\d)/4", abc, re.MULTILINE)[1])
    loop = _looped(audio.perform(abc), audio.samples(_bars(abc) * beats_to_the_bar * beat))
    loop = _in_hall(loop, decay=HALL_BEATS * beat)
    return [audio.save(f"music_{file.stem}", audio.with_loudness(loop, LOUDNESS, LOUDNESS_WINDOW))]
