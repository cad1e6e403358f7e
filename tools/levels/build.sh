#!/bin/bash
# Packs every level grid under tools/levels into content/Maps and remakes its solution in content/Solutions:
# from the hand-sketched route beside it (levelNN.route) when there is one, else by the search.
# Usage: bash tools/levels/build.sh [LEVEL...]   (all levels when none are named)
set -euo pipefail
cd "$(dirname "$0")/../.."
dotnet build src/Cavora.Cli -nologo -v q >/dev/null
cavora=src/Cavora.Cli/bin/Debug/net10.0/cavora
mkdir -p content/Maps content/Solutions
status=0
for grid in tools/levels/world*/level*.txt; do
  name=$(basename "$grid" .txt)
  level=$((10#${name#level}))
  if [ $# -gt 0 ] && [[ " $* " != *" $level "* ]]; then continue; fi
  "$cavora" map pack "$grid" > "content/Maps/map$level.txt"
  route="${grid%.txt}.route"
  if [ -f "$route" ]; then
    # A route whose last line is "..." is finished by the search.
    more=$([ "$(tail -n1 "$route")" = "..." ] && echo --continue || true)
    "$cavora" solve "$level" --content content --route "$(grep -v '^\.\.\.$' "$route" | tr -d '\n')" $more --save | grep '^level' || status=1
  else
    "$cavora" solve "$level" --content content --save | grep '^level' || status=1
  fi
done
exit $status
