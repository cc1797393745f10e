#!/bin/sh
# Adds Hideout to the desktop's application menu for this user: the menu entry points at the
# program in this folder, and the icon goes where desktops look for it. Run it again after moving
# the folder; remove ~/.local/share/applications/hideout.desktop to take the entry away.
set -eu
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/icon.png" "$data/icons/hicolor/256x256/apps/hideout.png"
# A quoted Exec argument escapes " ` $ \ with a backslash, itself doubled by the file's string rule; % is doubled.
program="$(printf '%s' "$here/Hideout" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/%/%%/g')"
{
    grep -v '^Exec=' "$here/hideout.desktop"
    printf 'Exec="%s"\n' "$program"
} > "$data/applications/hideout.desktop"
echo "Hideout added to the application menu ($data/applications/hideout.desktop)"
