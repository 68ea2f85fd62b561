"""The spoken prompts: twelve for each language, then the two that ask for a better angle.

Left and right are the child's own: teeth A to E and P to T are on the right. A zone can be over in three seconds,
so its prompt has to be shorter than that.
"""

import io
import subprocess
import wave
from array import array
from functools import partial
from pathlib import Path
from tempfile import TemporaryDirectory
from typing import NamedTuple

from .mastering import SPEECH, Take
from .synth import fade


class Language(NamedTuple):
    voice: str
    words_a_minute: int
    place_the_brush: str
    surfaces: dict
    places: dict


ZONES = [
    ("biting", "AB"), ("inside", "AB"), ("outside", "GH"), ("biting", "IJ"), ("inside", "IJ"), ("inside", "MN"),
    ("biting", "KL"), ("outside", "KL"), ("outside", "QR"), ("biting", "ST"), ("inside", "ST"),
]

ENGLISH = Language(
    "en-us", 150, "Put your brush on your front teeth!",
    {"biting": "{}, chewing side!", "inside": "{}, on the inside!", "outside": "{}, on the outside!"},
    {"AB": "Top right back teeth", "GH": "Top left teeth", "IJ": "Top left back teeth", "KL": "Bottom left back teeth",
     "MN": "Bottom left teeth", "QR": "Bottom right teeth", "ST": "Bottom right back teeth"})

# The plain "cmn" voice reads many characters as English spellings of their pinyin.
MANDARIN = Language(
    "cmn-latn-pinyin", 168, "请把牙刷，放在门牙上！",
    {"biting": "刷{}，咬东西的面！", "inside": "刷{}的里面！", "outside": "刷{}的外面！"},
    {"AB": "右上大牙", "GH": "左上小牙", "IJ": "左上大牙", "KL": "左下大牙", "MN": "左下小牙", "QR": "右下小牙", "ST": "右下大牙"})

# The voice reads kana only, and puts one accent on each group between spaces.
JAPANESE = Language(
    "ja", 145, "はぶらしを、まえばに あててね！",
    {"biting": "{}、かむ ところ！", "inside": "{}、うちがわ！", "outside": "{}、そとがわ！"},
    {"AB": "みぎ うえの おくば", "GH": "ひだり うえの まえば", "IJ": "ひだり うえの おくば", "KL": "ひだり したの おくば",
     "MN": "ひだり したの まえば", "QR": "みぎ したの まえば", "ST": "みぎ したの おくば"})

SPANISH = Language(
    "es-419", 155, "¡Pon el cepillo en los dientes de adelante!",
    {"biting": "¡{}, donde masticas!", "inside": "¡{}, por dentro!", "outside": "¡{}, por fuera!"},
    {"AB": "Arriba a la derecha", "GH": "Arriba a la izquierda", "IJ": "Arriba a la izquierda",
     "KL": "Abajo a la izquierda", "MN": "Abajo a la izquierda", "QR": "Abajo a la derecha", "ST": "Abajo a la derecha"})


def prompts():
    """Every (language, words), in the order of the files' numbers."""
    for language in (ENGLISH, MANDARIN, JAPANESE, SPANISH):
        yield language, language.place_the_brush
        for surface, teeth in ZONES:
            yield language, language.surfaces[surface].format(language.places[teeth])
    yield MANDARIN, "把牙刷，转回来一点！"
    yield ENGLISH, "Turn your brush back a little!"


def espeak(*arguments):
    return subprocess.run(["espeak-ng", *arguments], stdout=subprocess.PIPE, check=True).stdout


def add_our_voice(folder):
    """espeak-ng finds variants only in its data folder, so this makes one of links to the real data and our variant."""
    installed = Path(espeak("--version").decode().partition("Data at:")[2].strip())
    data = Path(folder, "espeak-ng-data")
    variants = data / "voices" / "!v"
    variants.mkdir(parents=True)
    (variants / "friendly").symlink_to(Path(__file__).resolve().with_name("friendly.voice"))
    for entry in installed.iterdir():
        if entry.name != "voices":
            (data / entry.name).symlink_to(entry)


def speak(language, words):
    with TemporaryDirectory() as folder:
        add_our_voice(folder)
        options = [f"--path={folder}", "-v", f"{language.voice}+friendly", "-s", str(language.words_a_minute), "-a", "60"]
        if b"(en)" in espeak(*options, "-q", "-x", words):
            raise ValueError(f"The voice {language.voice} would read some of '{words}' as English.")
        with wave.open(io.BytesIO(espeak(*options, "--stdout", words))) as speech:
            samples, rate = array("h", speech.readframes(speech.getnframes())), speech.getframerate()
    # Most of the pause that follows a sentence would only keep the next prompt waiting.
    last_sound = max(i for i, x in enumerate(samples) if x)
    return Take(fade(samples[:last_sound + rate // 50], 0.004, 0.004), SPEECH, rate)


RECIPES = {f"{number:02}": partial(speak, *prompt) for number, prompt in enumerate(prompts())}
