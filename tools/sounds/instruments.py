"""The band. Each pitched instrument plays (pitch in hertz, seconds held); struck ones ring on after that."""

from functools import cache

from .synth import decay, fade, glide, mix, noise, struck, swell, tone, wobble


@cache
def marimba(pitch, seconds):
    return struck(pitch, seconds + 0.3, [(1, 1, 0.25), (2, 0.12, 0.12), (4, 0.25, 0.05), (9.2, 0.04, 0.015)])


@cache
def bell(pitch, seconds):
    return struck(pitch, seconds + 0.4, [(1, 1, 0.4), (2, 0.25, 0.22), (3, 0.08, 0.12), (5.4, 0.04, 0.04)])


@cache
def harp(pitch, seconds):
    return struck(pitch, seconds + 0.4, [(n, n ** -1.7, 0.4 / n ** 0.7) for n in range(1, 7)])


@cache
def bass(pitch, seconds):
    # Small loudspeakers play only the overtones, so these are strong.
    return struck(pitch, seconds, [(1, 1, 0.6), (2, 0.6, 0.4), (3, 0.3, 0.25), (4, 0.12, 0.15)])


@cache
def flute(pitch, seconds):
    sound = tone(wobble(glide(pitch), 5 * seconds, 0.004), seconds + 0.03, (0.6, 0.13, 0.07, 0.015))
    return fade(sound, 0.04, seconds / 2)


@cache
def horn(pitch, seconds):
    sound = tone(wobble(glide(pitch), 5 * seconds, 0.005), seconds + 0.03, (0.5, 0.4, 0.28, 0.16, 0.08, 0.04))
    return fade(sound, 0.03, seconds / 2)


@cache
def pad(pitch, seconds):
    voices = [(0, level, tone(glide(pitch * detune), seconds + 0.4, (1, 0.3, 0.1))) for detune, level in ((1, 0.7), (1.004, 0.3))]
    return fade(mix(*voices), 0.35, 0.6)


@cache
def drum():
    return decay(tone(glide(150, 70, 55), 0.2, (1, 0.2)))


@cache
def woodblock():
    return struck(880, 0.09, [(1, 1, 0.018), (2.4, 0.3, 0.008)])


@cache
def shaker():
    return swell(noise(glide(4500), 0.07), 0.2)
