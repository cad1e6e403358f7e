#!/bin/bash
# Puts this unpacked Cavora into the desktop's menu for the current user: a link to the game in ~/.local/bin,
# the menu entry, the icons and the software-centre description in ~/.local/share. Run it again after moving
# the folder; ./install.sh --remove takes it all out again.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
bin=${XDG_BIN_HOME:-$HOME/.local/bin}
share=${XDG_DATA_HOME:-$HOME/.local/share}
id=org.cavora.Cavora
files=("$share/applications/$id.desktop" "$share/metainfo/$id.metainfo.xml")
for size in 16 32 48 64 128 256; do files+=("$share/icons/hicolor/${size}x${size}/apps/$id.png"); done

if [ "${1:-}" = "--remove" ]; then
  rm -f "$bin/cavora-game" "${files[@]}"
  echo "Cavora is out of the menu; its data folder is left as it is."
  exit 0
fi

mkdir -p "$bin"
ln -sfn "$here/cavora-game" "$bin/cavora-game"
(cd "$here/share" && find . -type f) | while read -r file; do
  install -D -m 644 "$here/share/$file" "$share/$file"
done
# The menu starts the game by its full path, so it works whether or not ~/.local/bin is on the PATH.
sed -i "s|^Exec=.*|Exec=\"$here/cavora-game\"|" "$share/applications/$id.desktop"
echo "Cavora is in the menu; cavora-game starts it from $bin."
