#!/usr/bin/env python3
"""Remakes the files of assets/sounds: all of them, or those whose names start as the arguments do."""

import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from sounds import effects, music, voice
from sounds.mastering import write_ogg

FOLDER = Path(__file__).resolve().parent.parent / "assets" / "sounds"
RECIPES = {
    f"{folder}/{name}": recipe
    for folder, module in {"music": music, "effects": effects, "voice": voice}.items()
    for name, recipe in module.RECIPES.items()
}


def make(name):
    return f"{name:22}{write_ogg(RECIPES[name](), FOLDER / f'{name}.ogg')}"


def main(prefixes):
    for prefix in prefixes:
        if not any(name.startswith(prefix) for name in RECIPES):
            sys.exit(f"No sound is called {prefix}. Try music, voice/07 or effects/coin.")
    with ProcessPoolExecutor() as pool:
        for line in pool.map(make, [name for name in RECIPES if name.startswith(prefixes)]):
            print(line)


if __name__ == "__main__":
    main(tuple(sys.argv[1:]) or ("",))
