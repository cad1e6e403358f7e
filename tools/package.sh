#!/bin/bash
# Makes the release packages a player downloads, into artifacts/packages/:
#   tools/package.sh [linux-x64] [win-x64] [osx-arm64]     (all three when none is named)
# Each carries its own .NET runtime (nothing to install), the game's code compiled ahead (ReadyToRun) for a
# quick start, the content beside it, the cavora tool, the licence and a player's README.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${CAVORA_PACKAGES:-$root/artifacts/packages}
work=$root/artifacts/package-build
version=$(dotnet msbuild "$root/src/Cavora.Desktop/Cavora.Desktop.csproj" -getProperty:Version)
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
id=org.cavora.Cavora

# Trimming stays off: the engine finds a component's Awake, Update and the rest by reflection, and the cloud
# save's file is written by the reflecting JSON serializer, which a trimmed build switches off.
publish() { # project rid folder [msbuild property...]
  local project=$1 rid=$2 folder=$3
  shift 3
  dotnet publish "$root/src/$project" -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true \
    -p:DebugType=none -p:GenerateDocumentationFile=false --artifacts-path "$work/build-$rid" -o "$folder" -v q -nologo "$@"
}

# The release's day is its commit's, so the same commit makes the same metainfo.
day=$(git -C "$root" log -1 --format=%cs 2>/dev/null || date -u +%Y-%m-%d)

fill() { # file: the version and the day in a template
  sed -i "s|@VERSION@|$version|g; s|@DATE@|$day|g" "$1"
}

player_files() { # folder: the licence and the README a player reads first
  cp "$root/LICENSE" "$1/LICENSE.txt"
  cp "$root/packaging/README.txt" "$1/README.txt"
  fill "$1/README.txt"
}

linux() {
  local name=cavora-$version-linux-x64 stage=$work/linux-x64/stage
  local dir=$stage/$name
  rm -rf "$stage" && mkdir -p "$dir"
  publish Cavora.Desktop/Cavora.Desktop.csproj linux-x64 "$dir"
  publish Cavora.Cli/Cavora.Cli.csproj linux-x64 "$dir"
  mv "$dir/Cavora" "$dir/cavora-game"
  player_files "$dir"
  install -m 755 "$root/packaging/linux/install.sh" "$dir/install.sh"
  install -D -m 644 "$root/packaging/linux/$id.desktop" "$dir/share/applications/$id.desktop"
  install -D -m 644 "$root/packaging/linux/$id.metainfo.xml" "$dir/share/metainfo/$id.metainfo.xml"
  fill "$dir/share/metainfo/$id.metainfo.xml"
  for size in 16 32 48 64 128 256; do
    install -D -m 644 "$root/packaging/icons/cavora-$size.png" "$dir/share/icons/hicolor/${size}x${size}/apps/$id.png"
  done
  tar -C "$stage" --owner=0 --group=0 -czf "$out/$name.tar.gz" "$name"
  echo "$out/$name.tar.gz"
}

windows() {
  local name=cavora-$version-win-x64 stage=$work/win-x64/stage
  local dir=$stage/Cavora-$version
  rm -rf "$stage" && mkdir -p "$dir"
  publish Cavora.Desktop/Cavora.Desktop.csproj win-x64 "$dir"
  publish Cavora.Cli/Cavora.Cli.csproj win-x64 "$dir" -p:CavoraToolName=cavora-tool
  player_files "$dir"
  rm -f "$out/$name.zip"
  (cd "$stage" && zip -qr -9 "$out/$name.zip" "Cavora-$version")
  echo "$out/$name.zip"
}

macos() {
  local name=cavora-$version-osx-arm64 stage=$work/osx-arm64/stage
  local app=$stage/Cavora.app
  rm -rf "$stage" && mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
  publish Cavora.Desktop/Cavora.Desktop.csproj osx-arm64 "$app/Contents/MacOS"
  publish Cavora.Cli/Cavora.Cli.csproj osx-arm64 "$app/Contents/MacOS" -p:CavoraToolName=cavora-tool
  cp "$root/packaging/macos/Info.plist" "$app/Contents/Info.plist"
  fill "$app/Contents/Info.plist"
  cp "$root/packaging/icons/cavora.icns" "$app/Contents/Resources/Cavora.icns"
  player_files "$stage"
  rm -f "$out/$name.zip"
  # -y keeps the runtime's symbolic links as links; zip keeps the executables' permission bits.
  (cd "$stage" && zip -qry -9 "$out/$name.zip" Cavora.app LICENSE.txt README.txt)
  echo "$out/$name.zip"
}

mkdir -p "$out"
for rid in "${rids[@]}"; do
  case $rid in
    linux-x64) linux ;;
    win-x64) windows ;;
    osx-arm64) macos ;;
    *) echo "package.sh: no package for '$rid' (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
  esac
done
