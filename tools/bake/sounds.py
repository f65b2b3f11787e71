"""Bakes every effect in assets/sounds/*.txt into content/sounds/NAME.ogg.

An effect is a heading and, indented under it, its layers:

  NAME  LENGTH  LOUDNESS                  milliseconds; decibels from the usual loudness of an effect
      START  PEAK  VOICE WHAT > EFFECTS   milliseconds; decibels among the layers; "> EFFECTS" (sox's) may be left out

The voices are in palette.ini. A synthesised voice takes the arguments of its sox chain. An instrument takes ABC notes
in the music's key, D major pentatonic, a plain note lasting 50 ms.
"""
import configparser
import re
from concurrent.futures import ThreadPoolExecutor
from functools import partial

import numpy

import audio
from recipe import ASSETS, Recipe

SOURCES = ASSETS / "sounds"
PALETTE = SOURCES / "palette.ini"
USUAL_LOUDNESS = -19
LOUDNESS_WINDOW = 0.1
# Room for several effects at once, and for the overshoot of the encoder.
HIGHEST_PEAK = -6.8
SILENCE = -45
FADE_IN = 0.001
FADING_SHARE = 0.4


def recipes():
    for file in sorted(SOURCES.glob("*.txt")):
        yield Recipe(f"sounds/{file.stem}", [file, PALETTE], partial(_bake, file))


def _play(palette, voice, what):
    if voice in palette["synthesised"]:
        return audio.sox(palette["synthesised"][voice].format(*what.split()))
    tune = f"X:1\nM:none\nL:1/32\nQ:1/4=150\nK:D\n%%MIDI {palette['instruments'][voice]}\n%%MIDI beat 100 100 100 1\n{what}\n"
    played = audio.perform(tune).mean(axis=1, keepdims=True)
    return played[_first_heard(played):]


def _first_heard(sound):
    return numpy.argmax(numpy.abs(audio.with_peak(sound, 0)) > audio.gain(SILENCE))


def _layer(palette, line):
    source, _, effects = line.partition(" > ")
    start, peak, voice, what = source.split(maxsplit=3)
    sound = audio.sox(effects, audio.with_peak(_play(palette, voice, what), -12))
    return numpy.pad(audio.with_peak(sound, float(peak)), ((audio.samples(int(start) / 1000), 0), (0, 0)))


def _bake_effect(palette, text):
    heading, *layers = text.strip().splitlines()
    name, length, loudness = heading.split()
    mix = numpy.zeros((audio.samples(int(length) / 1000), 1))
    for line in layers:
        layer = _layer(palette, line)[:len(mix)]
        mix[:len(layer)] += layer

    mix = audio.with_peak(mix[_first_heard(mix):], -6)
    mix = audio.sox(f"highpass 45 lowpass 12k fade h {FADE_IN} {len(mix)}s {round(len(mix) * FADING_SHARE)}s", mix)
    mix = audio.with_loudness(mix, USUAL_LOUDNESS + float(loudness), LOUDNESS_WINDOW)
    ceiling = audio.gain(HIGHEST_PEAK)
    return audio.save(name, mix * min(1, ceiling / numpy.abs(mix).max()))


def _bake(file):
    palette = configparser.ConfigParser(interpolation=None)
    palette.read(PALETTE)
    effects = re.findall(r"^\w.*\n(?: .*\n)+", file.read_text(), re.MULTILINE)
    with ThreadPoolExecutor() as pool:
        return list(pool.map(partial(_bake_effect, palette), effects))
