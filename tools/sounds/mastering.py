"""Brings each sound to its loudness and encodes it."""

import subprocess
from array import array
from itertools import accumulate
from math import exp, log10, tau
from typing import NamedTuple

from .synth import RATE

# Loudness in decibels below full scale. Prompts must be understood over everything else.
SPEECH, EFFECT, REPEATED_EFFECT, MUSIC = -16, -18, -24, -22
# Leaves room for the encoder's overshoot and for sounds that play together.
PEAK_LIMIT = -4


class Take(NamedTuple):
    """A finished sound, and how loud it is to be."""
    sound: list
    loudness: float
    rate: int = RATE


def loudness(sound, rate):
    """The level of the loudest fifth of a second, without the deep bass that ears and small loudspeakers miss."""
    follow = 1 - exp(-tau * 150 / rate)
    deep = accumulate(sound, lambda low, x: low + follow * (x - low))
    window = rate // 5
    energy = [0] * window + list(accumulate((x - low) ** 2 for x, low in zip(sound, deep)))
    return 10 * log10(max(end - start for start, end in zip(energy, energy[window:])) / window)


def write_ogg(take, path):
    """Returns a line that describes the file."""
    level, peak = loudness(take.sound, take.rate), 20 * log10(max(map(abs, take.sound)))
    boost = min(take.loudness - level, PEAK_LIMIT - peak)
    scale = 32767 * 10 ** (boost / 20)
    samples = array("h", (round(x * scale) for x in take.sound))
    path.parent.mkdir(parents=True, exist_ok=True)
    # The stream's serial number is random unless it is given.
    encode = f"oggenc --quiet --raw --raw-chan 1 --raw-rate {take.rate} --quality 1 --serial 1 -".split()
    path.write_bytes(subprocess.run(encode, input=samples.tobytes(), stdout=subprocess.PIPE, check=True).stdout)
    seconds, size = len(samples) / take.rate, path.stat().st_size / 1000
    return f"{seconds:6.2f} s  loudness {level + boost:5.1f} dB  peak {peak + boost:5.1f} dB {size:5.0f} kB"
