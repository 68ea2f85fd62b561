"""The effects. Tunes stay near C major to agree with the music; even the mishaps are comic and soft."""

from .instruments import bell, drum, flute, harp, horn, marimba, woodblock
from .mastering import EFFECT, REPEATED_EFFECT, Take
from .synth import decay, glide, hertz, mix, noise, room, struck, swell, tone, wobble

RECIPES = {}


def effect(loudness=EFFECT):
    """Makes a function the recipe of the file that has its name."""
    def register(make):
        RECIPES[make.__name__.replace("_", "-")] = lambda: Take(make(), loudness)
        return make
    return register


def run(instrument, notes, step, last=0.15):
    """Notes one after another, `step` seconds apart, the final one held for `last`."""
    *leading, final = map(hertz, notes.split())
    sounds = [instrument(pitch, step) for pitch in leading] + [instrument(final, last)]
    return mix(*((i * step, 1, sound) for i, sound in enumerate(sounds)))


def bubble(pitch, seconds=0.07):
    return decay(tone(glide(pitch, pitch * 2.2), seconds))


def scrub(pitch, bubbles, seed):
    """A stroke of the bristles there and back, with foam."""
    there = swell(noise(glide(pitch, pitch * 1.4), 0.2, seed=seed))
    back = swell(noise(glide(pitch * 1.2, pitch * 0.8), 0.2, seed=seed + 1))
    foam = [(0.05 + 0.11 * i, 0.3, bubble(hertz(note))) for i, note in enumerate(bubbles.split())]
    return mix((0, 1, there), (0.19, 0.85, back), *foam)


# The menus


@effect(REPEATED_EFFECT)
def tap():
    return struck(hertz("G5"), 0.11, [(1, 1, 0.03), (2, 0.2, 0.015), (0.5, 0.3, 0.02)])


@effect(REPEATED_EFFECT)
def whoosh():
    return swell(noise(glide(400, 1700, 700), 0.35))


@effect()
def notification():
    return room(run(bell, "E5 A5 G5", 0.13, 0.3), 0.3)


@effect()
def purchase():
    return room(mix((0, 0.5, woodblock()), (0.05, 0.5, run(marimba, "G5 E5 G5", 0.06)),
                    (0.26, 0.7, run(bell, "C6 E6 G6", 0.03, 0.3))), 0.3)


# Rewards, and the end of a game


@effect()
def coin():
    return mix((0, 0.7, decay(bell(hertz("G5"), 0))), (0.05, 0.7, decay(bell(hertz("C6"), 0))),
               (0.1, 1, decay(bell(hertz("G6"), 0))))


@effect()
def point():
    return run(marimba, "E5 C6", 0.07, 0.05)


@effect()
def catch():
    return mix((0, 1, bubble(330, 0.1)), (0.05, 0.7, marimba(hertz("G5"), 0.03)))


@effect()
def bonus():
    return room(run(bell, "C5 E5 G5 A5 C6 E6", 0.06, 0.25), 0.3)


@effect()
def win():
    chord = [(1.12, 0.35, horn(hertz(note), 1)) for note in ("C4", "E4", "G4", "E5")]
    call = "C5 E5 G5 E5 F5 A5 G5 B5 C6"
    return room(mix((0, 0.6, run(flute, call, 0.14, 1)), (0, 0.6, run(marimba, call, 0.14, 1)),
                    (0, 0.4, run(horn, "C4 E4 F4 G4", 0.28, 0.28)), *chord, (1.12, 0.6, drum()),
                    (1.4, 0.2, run(bell, "G5 C6 E6 G6 C7", 0.08, 0.4))), 0.6)


@effect()
def game_over():
    """Steps down, but comes home to a major chord: never mind, try again."""
    return room(mix((0, 1, run(marimba, "A5 F5 D5 B4 C5", 0.2, 0.6)), (0, 0.5, run(flute, "F4 G4 E4", 0.4, 0.7)),
                    (0.8, 0.4, run(harp, "C3 G3 C4", 0.04, 0.5))), 0.4)


# The monsters


@effect()
def appear():
    spring = swell(tone(wobble(glide(240, 620, 780), 5, 0.07), 0.3, (1, 0.2)), 0.3)
    return mix((0, 0.8, spring), (0.22, 0.6, marimba(hertz("G5"), 0.05)))


@effect()
def pop():
    return mix((0, 1, bubble(380, 0.11)), (0, 0.3, decay(noise(glide(1500), 0.04))),
               (0.08, 0.25, run(marimba, "C6 E6 G6", 0.05, 0.05)))


@effect()
def giggle():
    """Hee-hee-hee: a puff of breath and a squeak for each syllable, tumbling down."""
    layers = []
    for i, pitch in enumerate((620, 740, 700, 620, 550, 500)):
        squeak = tone(glide(pitch, pitch * 1.14, pitch * 0.88), 0.1, (1, 0.35, 0.12, 0.22, 0.1))
        layers += [(i * 0.135, 0.2, swell(noise(glide(2400), 0.06, seed=i))),
                   (i * 0.135 + 0.03, 1 - i * 0.09, swell(squeak, 0.25))]
    return room(mix(*layers), 0.15)


@effect()
def punch():
    return mix((0, 1, decay(tone(glide(380, 170, 110), 0.22, (1, 0.45, 0.2)))), (0, 0.8, decay(noise(glide(1100, 400), 0.11))))


@effect(REPEATED_EFFECT)
def scrub_1():
    return scrub(1500, "C5 G5 E5", seed=10)


@effect(REPEATED_EFFECT)
def scrub_2():
    return scrub(1800, "A5 D5 G5", seed=20)


@effect(REPEATED_EFFECT)
def scrub_3():
    return scrub(1300, "E5 A4 C5", seed=30)


# Space


@effect(REPEATED_EFFECT - 2)
def shot():
    return decay(tone(glide(1300, 700, 480), 0.13, (1, 0.1)))


@effect(REPEATED_EFFECT + 2)
def rocket():
    return mix((0, 1, swell(noise(glide(300, 1500), 0.55), 0.2)), (0, 0.25, swell(tone(glide(200, 800), 0.55, (1, 0.3)), 0.3)))


@effect(REPEATED_EFFECT + 3)
def burst():
    return mix((0, 1, decay(noise(glide(900, 300, 160), 0.5, 0.9))), (0, 0.4, drum()),
               (0.07, 0.12, bubble(520)), (0.15, 0.08, bubble(780)))


@effect()
def hurt():
    return swell(tone(wobble(glide(520, 240), 5, 0.08), 0.35, (1, 0.3, 0.15)), 0.06)


@effect()
def boss():
    """A pompous tuba stomping in."""
    stomps = [(0.26 * i, 0.6, drum()) for i in range(5)]
    return room(mix((0, 1, run(horn, "A2 E3 C3 E3 A3", 0.26, 0.55)),
                    (0, 0.4, run(marimba, "A3 E4 C4 E4 A4", 0.26)), *stomps), 0.3)


@effect()
def wave():
    return room(mix((0, 1, run(flute, "G4 C5 D5 G5", 0.12, 0.4)), (0.36, 0.4, run(bell, "D6 G6", 0.08, 0.2))), 0.3)


# The mini-games


@effect(REPEATED_EFFECT)
def flap():
    return mix((0, 1, swell(noise(glide(500, 1200), 0.14), 0.25)), (0, 0.3, swell(tone(glide(330, 560), 0.12), 0.25)))


@effect()
def bump():
    return mix((0, 0.5, woodblock()), (0, 1, decay(tone(wobble(glide(280, 190), 5, 0.1), 0.32, (1, 0.4, 0.15)))))


@effect()
def splat():
    drips = [(0.07 + 0.06 * i, 0.4 - 0.1 * i, bubble(pitch)) for i, pitch in enumerate((420, 300, 360))]
    return mix((0, 1, decay(noise(wobble(glide(1600, 400), 7, 0.3), 0.28, 2))),
               (0, 0.6, decay(tone(glide(340, 120), 0.16, (1, 0.3)))), *drips)
