"""Oscillators, filters and mixing. A sound is a list of samples; a curve maps progress (0 to 1) to a value."""

import random
from math import exp, pi, sin, tau
from operator import add

RATE = 32000
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def count(seconds):
    return round(seconds * RATE)


def hertz(note):
    """The pitch of a note such as "A4", "F#5" or "Bb3"."""
    semitone = SEMITONES[note[0]] + {"": 0, "#": 1, "b": -1}[note[1:-1]] + 12 * int(note[-1])
    return 440 * 2 ** ((semitone - 57) / 12)


def glide(*pitches):
    """A curve through evenly spaced pitches, straight to the ear."""
    def curve(progress):
        index, part = divmod(progress * (len(pitches) - 1), 1)
        start, end = pitches[int(index)], pitches[min(int(index) + 1, len(pitches) - 1)]
        return start * (end / start) ** part
    return curve


def wobble(curve, times, depth):
    return lambda progress: curve(progress) * (1 + depth * sin(tau * times * progress))


def tone(pitch, seconds, harmonics=(1,)):
    """Follows a pitch curve, with the given strength for each harmonic."""
    length, phase, sound = count(seconds), 0, []
    for i in range(length):
        sound.append(sum(strength * sin(n * phase) for n, strength in enumerate(harmonics, 1)))
        phase += tau * pitch(i / length) / RATE
    return sound


def struck(pitch, seconds, partials):
    """Something hit or plucked. Each partial is (pitch ratio, strength, seconds to fall to a third)."""
    sound = [0] * count(seconds)
    for ratio, strength, ring in partials:
        step, fall = tau * pitch * ratio / RATE, -1 / (ring * RATE)
        if pitch * ratio < 9000:
            sound = [x + strength * sin(step * i) * exp(fall * i) for i, x in enumerate(sound)]
    return fade(sound, 0.004, seconds / 3)


def noise(centre, seconds, sharpness=1.5, seed=0):
    """A band of noise that follows a pitch curve, peaking at 1. Filtered twice, which takes the hiss off."""
    source = random.Random(seed)
    sound = [source.random() - 0.5 for _ in range(count(seconds))]
    for _ in range(2):
        low = band = 0
        for i, x in enumerate(sound):
            step = 2 * sin(pi * centre(i / len(sound)) / RATE)
            low += step * band
            band += step * (x - low - band / sharpness)
            sound[i] = band
    return gain(sound, 1 / max(map(abs, sound)))


def gain(sound, factor):
    return [x * factor for x in sound]


def fade(sound, rise, fall):
    """Eases in and out over the given seconds, so that neither end clicks."""
    sound = list(sound)
    for i in range(count(rise)):
        sound[i] *= sin(pi / 2 * i / count(rise)) ** 2
    for i in range(count(fall)):
        sound[-1 - i] *= sin(pi / 2 * i / count(fall)) ** 2
    return sound


def swell(sound, peak=0.4):
    """Grows until the given part of its length, then dies away."""
    seconds = len(sound) / RATE
    return fade(sound, seconds * peak, seconds * (1 - peak))


def decay(sound):
    """Starts at once and dies away."""
    return fade([x * exp(-3.5 * i / len(sound)) for i, x in enumerate(sound)], 0.004, len(sound) / RATE / 3)


def mix(*layers):
    """Adds up layers, each (start in seconds, volume, sound)."""
    total = [0] * max(count(start) + len(sound) for start, _, sound in layers)
    for start, volume, sound in layers:
        span = slice(count(start), count(start) + len(sound))
        total[span] = [a + volume * b for a, b in zip(total[span], sound)]
    return total


def room(sound, ring=0.5, wet=0.12):
    """Adds a reverberation that is gone after `ring` seconds."""
    dry = sound + [0] * count(ring)
    echoes = [0] * len(dry)
    for delay in (0.0297, 0.0371, 0.0411, 0.0437, 0.0533):
        line, feedback, soft = [0] * count(delay) + dry, 0.001 ** (delay / ring), 0
        for i in range(len(dry)):
            soft += 0.6 * (line[i] - soft)
            line[i + len(line) - len(dry)] += feedback * soft
        echoes = list(map(add, echoes, line))
    return fade(mix((0, 1, dry), (0, wet / 2, echoes)), 0, ring / 2)


def looped(sound, seconds):
    """Folds what rings on past the end back onto the start, so that the join cannot be heard."""
    length = count(seconds)
    return mix((0, 1, sound[:length]), (0, 1, sound[length:]))
