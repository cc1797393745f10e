#!/usr/bin/python3
"""Fails unless the PNG decodes and holds more than one colour (a blank frame is one colour)."""
import sys

from PIL import Image


def main():
    path = sys.argv[1]
    with Image.open(path) as picture:
        rgb = picture.convert("RGB")
    # A 64 x 64 sample of the frame: enough to tell a drawn scene from a single-colour frame.
    colours = len(set(rgb.resize((64, 64), Image.Resampling.NEAREST).getdata()))
    if colours < 2:
        print(f"smoke: {path} is blank ({rgb.width}x{rgb.height}, one colour)", file=sys.stderr)
        return 1
    print(f"smoke: {path} ok ({rgb.width}x{rgb.height}, {colours} sampled colours)")
    return 0


if __name__ == "__main__":
    sys.exit(main())
