"""The background loops.

A line of music is bars between "|", counted in eighth notes: "G4" lasts one, "G4:3" three, and "-" is a rest.
An accompaniment is one bar whose notes are places in the bar's chord: 0 and 1 the bass, 2 to 5 the harmony.
"""

from .instruments import bass, bell, drum, flute, harp, marimba, pad, shaker, woodblock
from .mastering import MUSIC, Take
from .synth import hertz, looped, mix, room

CHORDS = {
    "C": "C3 G2 G3 C4 E4 G4",
    "D": "D3 A2 A3 D4 F#4 A4",
    "Dm": "D3 A2 A3 D4 F4 A4",
    "Em": "E2 B2 G3 B3 E4 G4",
    "F": "F2 C3 A3 C4 F4 A4",
    "G": "G2 D3 G3 B3 D4 G4",
    "Am": "A2 E3 A3 C4 E4 A4",
}


class Song:
    def __init__(self, tempo, beats, chords):
        self.eighth = 30 / tempo
        self.eighths = 2 * beats
        self.chords = [CHORDS[name].split() for name in chords.split()]
        self.layers = []

    def melody(self, instrument, volume, line, first_bar=0):
        for bar, notes in enumerate(line.split("|")):
            self._play(first_bar + bar, notes, volume, lambda note, seconds: instrument(hertz(note), seconds))

    def accompany(self, instrument, volume, *patterns):
        for bar, chord in enumerate(self.chords):
            for notes in patterns:
                self._play(bar, notes, volume, lambda place, seconds: instrument(hertz(chord[int(place)]), seconds))

    def beat(self, instrument, volume, pattern):
        for bar in range(len(self.chords)):
            self._play(bar, pattern, volume, lambda *_: instrument())

    def loop(self, ring):
        seconds = len(self.chords) * self.eighths * self.eighth
        return Take(looped(room(mix(*self.layers), ring), seconds), MUSIC)

    def _play(self, bar, notes, volume, sound_of):
        position = 0
        for note in notes.split():
            name, _, length = note.partition(":")
            length = int(length or 1)
            if name != "-":
                start = (bar * self.eighths + position) * self.eighth
                accent = 0.8 if position % 2 else 1
                self.layers.append((start, volume * accent, sound_of(name, length * self.eighth)))
            position += length
        if position != self.eighths:
            raise ValueError(f"The bar '{notes.strip()}' has {position} eighths, not {self.eighths}.")


def castle():
    """A skipping march: the marimba has the tune, the flute answers, and they finish together."""
    song = Song(116, 4, "C F C G  C F G C  F C Dm G  C F G C")
    opening = "G4 C5 E5 C5 G5:2 E5:2 | F5 A5 F5 D5 C5:2 A4:2"
    ending = f"{opening} | B4 D5 G5 F5 E5:2 D5:2 | C5:2 E5 G4 C5:2 -:2"
    song.melody(marimba, 1, f"{opening} | G4 C5 E5 G5 E5:2 C5 E5 | D5:2 B4 C5 D5:3 - | {ending}")
    song.melody(flute, 0.8, "A5:3 G5 F5:2 A5:2 | G5:3 F5 E5:2 C5:2 | D5 E5 F5:2 A5:2 F5:2 | G5:2 D5 E5 D5:3 -", 8)
    song.melody(marimba, 1, ending, 12)
    song.melody(flute, 0.4, "E4:4 G4:4 | A4:4 F4:4 | G4:4 B4:4 | G4:2 E4:4 -:2", 12)
    song.accompany(harp, 0.22, "-:2 2 - -:2 2 -", "-:2 3 - -:2 3 -", "-:2 4 - -:2 4 5")
    song.accompany(bass, 0.5, "0:2 -:2 1:2 -:2")
    song.beat(drum, 0.35, "x -:3 x -:3")
    song.beat(woodblock, 0.16, "-:2 x -:3 x -")
    song.beat(shaker, 0.1, "x x - x x x - x")
    return song.loop(ring=0.9)


def space():
    """Bells and their echo, floating over a steady pulse."""
    song = Song(108, 4, "F G F C  Am F G G  F G Em Am  Dm G C C")
    tune = """A4 C5 F5:3 E5 C5:2 | B4 D5 G5:4 D5:2 | A5:3 G5 F5:2 C5:2 | E5:6 -:2 |
              A4 C5 E5:3 G5 E5:2 | F5:3 A5:3 F5:2 | G5:3 D5:3 B4:2 | D5:6 -:2 |
              A4 C5 F5:3 G5 A5:2 | B5:3 A5 G5:2 D5:2 | E5 G5 B5:4 G5:2 | A5:4 E5:2 C5:2 |
              D5 F5 A5:3 G5 F5:2 | G5:3 D5:3 B4:2 | C5:3 E5:3 G5:2 | C5:4 -:4"""
    song.melody(bell, 0.8, tune)
    song.melody(bell, 0.13, tune, first_bar=1 / 8)
    song.accompany(pad, 0.11, "2:8", "3:8", "4:8")
    song.accompany(marimba, 0.22, "2 4 5 3 4 5 3 4")
    song.accompany(bass, 0.45, "0:3 0:3 1:2")
    song.beat(drum, 0.35, "x -:2 x x -:3")
    song.beat(woodblock, 0.09, "-:2 x -:3 x -")
    song.beat(shaker, 0.12, "- x - x - x - x")
    return song.loop(ring=1.8)


def meadow():
    """A slow waltz for flute and harp."""
    song = Song(90, 3, "G C G D  Em C D D  G C Am Em  C D G G")
    song.melody(flute, 0.8, """B4:3 D5 G5:2 | E5:4 C5:2 | D5:2 B4 A4 G4:2 | A4:5 - |
                               B4:3 E5 G5:2 | G5:2 E5 D5 C5:2 | D5:2 F#5:2 E5:2 | D5:5 - |
                               B4:3 D5 G5:2 | E5:3 G5 A5:2 | E5:2 C5 B4 A4:2 | B4:5 - |
                               C5:2 E5:2 G5:2 | F#5:3 D5 A4:2 | G4:6 | -:6""")
    song.melody(bell, 0.25, "-:3 D6 A5 F#5", 7)
    song.melody(bell, 0.25, "G5 B5 D6:2 B5:2", 15)
    song.accompany(harp, 0.36, "2 3 4 5 4 3")
    song.accompany(pad, 0.06, "3:6", "4:6")
    song.accompany(bass, 0.4, "0:6")
    song.beat(shaker, 0.06, "-:2 x - x -")
    return song.loop(ring=1.4)


RECIPES = {"castle": castle, "space": space, "meadow": meadow}
